namespace Pomvale.Features.Rating;

/// <summary>On a button round a text: a click on one of the text's links opens that link's id as an address.</summary>
public sealed class OpenHyperlinks(Label text) : Behaviour
{
    protected override void Awake() => ((PushButton)Node).Clicked += OnPointerClick;

    void OnPointerClick()
    {
        if (text.LinkAt(Engine.Canvas.Pointer) is { } address)
            Engine.Services.OpenUrl(address);
    }
}
