namespace Pomvale.Features.Ads;

/// <summary>Announces, in the first frame, that the ads have started.</summary>
public sealed class AdsInitSystem(GlobalEvent initializeEvent) : UpdateSystem
{
    public override void OnAwake() => initializeEvent.NextFrame();

    public override void OnUpdate(float deltaTime) { }
}
