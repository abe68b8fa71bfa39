namespace Game.Tutorial.Dialogs;

/// <summary>What becomes of the box after a dialog's last line.</summary>
public enum DialogType
{
    AlwaysOpen,
    CloseOnEnded,
}

/// <summary>A dialog: one localization key for each line.</summary>
public readonly record struct BigDialogData(DialogType DialogType, IReadOnlyList<string> Dialogs);
