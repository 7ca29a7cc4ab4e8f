namespace Pomvale.Features.Debugging;

/// <summary>The debug window, and the buttons that open and close it.</summary>
public struct DebugMarker;

/// <summary>The layer that the overlays are put on.</summary>
public struct DebugCanvasMarker;

public record struct DebugPanelComponent(Slider slider, PushButton resetButton, Label timeScaleLabel);

/// <summary>An upgrade for the bot to mention in its next line.</summary>
public record struct DebugUpgradeComponent(int level, string name);

/// <summary>The only way to the debug tools: it loads their scene, and only in a development build.</summary>
public sealed class EnableDebug(SceneAsset scene) : Behaviour
{
    protected override void Start()
    {
        if (Engine.IsDevelopmentBuild)
            Engine.Scene.Load(scene);
    }
}
