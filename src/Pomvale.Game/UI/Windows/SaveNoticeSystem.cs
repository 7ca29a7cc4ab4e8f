namespace Pomvale.Features.Windows;

/// <summary>The window that tells of trouble with the save. Its text has the parameter FOLDER.</summary>
public record struct SaveNoticeComponent(Label title, Label text);

public struct SaveNoticeMarker;

/// <summary>
/// Tells the player, once each, that the save was damaged and that some of it could not be read, and once in each run
/// of failures that it cannot be written.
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
        switch (engine.Saves.ConditionAtStart)
        {
            case SaveCondition.RestoredFromBackup:
                Tell("Save restored", "TERM_SAVE_RESTORED");
                break;
            case SaveCondition.Lost:
                Tell("Save damaged", "TERM_SAVE_LOST");
                break;
            case SaveCondition.BackupUnreadable:
                Tell("Save damaged", "TERM_SAVE_BACKUP_UNREADABLE");
                break;
        }
    }

    public override void OnUpdate(float deltaTime)
    {
        // A write that succeeds ends the run of failures, and the next one is news.
        if (!engine.Saves.IsFailing)
            hasToldOfFailure = false;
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
            Tell("Cannot save", engine.Saves.IsOusted ? "TERM_SAVE_TAKEN" : "TERM_SAVE_FAILED");
        }
    }

    void Tell(string titleTerm, string textTerm)
    {
        var (title, text) = idleWindows.First.Set<OpenButtonMarker>().Get<SaveNoticeComponent>();
        (title.Term, text.Term) = (titleTerm, textTerm);
        text.SetParameter("FOLDER", engine.Saves.Folder);
    }
}
