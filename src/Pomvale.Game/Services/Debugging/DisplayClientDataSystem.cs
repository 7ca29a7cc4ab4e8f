namespace Pomvale.Features.Debugging;

/// <summary>Writes each runner's index and tier over it, while the debug canvas is on.</summary>
public sealed class DisplayClientDataSystem(Engine engine, GlobalEvent clearText, Template<Label> text) : UpdateSystem
{
    readonly Filter canvases = engine.World.With<CanvasComponent, DebugCanvasMarker>();
    readonly Filter runners = engine.World.With<GoblinComponent>();

    /// <summary>By runner index. Those that are not needed are kept, switched off.</summary>
    readonly List<Label> labels = [];

    public override void OnUpdate(float deltaTime)
    {
        if (canvases.IsEmpty)
            return;
        while (labels.Count < runners.Count)
            labels.Add(text.Instantiate(canvases.First.Get<CanvasComponent>().canvas));

        for (var i = 0; i < labels.Count; i++)
        {
            labels[i].Active = i < runners.Count && !clearText.IsPublished;
            if (labels[i].Active)
                Place(labels[i], i, runners[i].Get<GoblinComponent>());
        }
    }

    void Place(Label label, int index, in GoblinComponent runner)
    {
        var point = engine.Camera.WorldToScreen(runner.transform.Position);
        label.Enabled = point.Z > 0;
        label.LocalPosition = new Vector3(point.AsVector2() / engine.Canvas.Scale, 0);
        label.Write($"ID: {index}\nLVL: {runner.tier}");
    }
}
