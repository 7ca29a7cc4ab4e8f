namespace Derovurazur.Core;

public sealed class HapticsEvent(GlobalStore store) : GlobalEvent<HapticType>(store)
{
    /// <summary>Something for a button or a clip to call.</summary>
    public Action Vibration(HapticType type) => () => Publish(type);
}

/// <summary>Plays the last vibration that was asked for in a frame.</summary>
public sealed class VibrationSystem(IHaptics haptics, HapticsEvent hapticsEvent) : UpdateSystem
{
    public override void OnUpdate(float deltaTime)
    {
        if (hapticsEvent.IsPublished)
            haptics.Play(hapticsEvent.Latest);
    }
}

public readonly record struct HapticsSetup(HapticType hapticTypes, bool Android = true);

/// <summary>
/// Plays a vibration for each of its globals that is published, up to the first whose vibration is switched off.
/// </summary>
public sealed class CustomVibrationSystem(IHaptics haptics, OrderedDictionary<Global, HapticsSetup> eventsDictionary)
    : UpdateSystem
{
    public override void OnUpdate(float deltaTime)
    {
        foreach (var (global, setup) in eventsDictionary)
        {
            if (!global.IsPublished)
                continue;
            if (!setup.Android)
                return;
            haptics.Play(setup.hapticTypes);
        }
    }
}

public sealed class EnableVibrationSystem(IHaptics haptics, GlobalBool enableVibration) : UpdateSystem
{
    public override void OnAwake() => haptics.SetActive(enableVibration.Value);

    public override void OnUpdate(float deltaTime)
    {
        if (enableVibration.IsPublished)
            haptics.SetActive(enableVibration.Value);
    }
}
