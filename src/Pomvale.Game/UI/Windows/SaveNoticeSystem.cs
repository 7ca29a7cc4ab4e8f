namespace Pomvale.Features.Windows;

/// <summary>The window that tells of trouble with the save. Its text has the parameter FOLDER.</summary>
public record struct SaveNoticeComponent(Label title, Label text);

public struct SaveNoticeMarker;

/// <summary>
/// Tells the player, once each, that the save was damaged, that some of it could not be read, and that it cannot be
/// written.
/// </summary>
public sealed class SaveNoticeSystem(Engine engine) : UpdateSystem
{
    readonly Filter idleWindows = engine
        .World.With<WindowComponent, SaveNoticeComponent>()
        .Without<OpenedMarker>()
        .Without<OpenButtonMarker>();

    bool hasToldOfFailure;
    bool hasToldOfUnread;

    public override void OnAwake()
    {
        UI.InitializeWindow<SaveNoticeMarker>();
        if (engine.Saves.ConditionAtStart == SaveCondition.RestoredFromBackup)
            Tell("Save restored", "TERM_SAVE_RESTORED");
        else if (engine.Saves.ConditionAtStart == SaveCondition.Lost)
            Tell("Save damaged", "TERM_SAVE_LOST");
    }

    public override void OnUpdate(float deltaTime)
    {
        if (idleWindows.IsEmpty)
            return;
        if (!hasToldOfUnread && engine.Preferences.UnreadEntries > 0)
        {
            hasToldOfUnread = true;
            Tell("Save damaged", "TERM_SAVE_PARTLY_READ");
        }
        else if (!hasToldOfFailure && engine.Saves.IsFailing)
        {
            hasToldOfFailure = true;
            Tell("Cannot save", "TERM_SAVE_FAILED");
        }
    }

    void Tell(string titleTerm, string textTerm)
    {
        var (title, text) = idleWindows.First.Set<OpenButtonMarker>().Get<SaveNoticeComponent>();
        (title.Term, text.Term) = (titleTerm, textTerm);
        text.SetParameter("FOLDER", engine.Saves.Folder);
    }
}
