/*
 * Shows its lines in the dialog box and finishes when the box raises Ended.
 */
using Game.Tutorial.Common;
using Vesk.Localization;

namespace Game.Tutorial.Dialogs;

/// <summary>Says some lines and waits until they are dismissed.</summary>
public sealed class BigDialogPart(BigDialog bigDialog, BigDialogData dialogData) : PartTutorial, ITextKeys
{
    public IEnumerable<string> TextKeys => dialogData.Dialogs;

    public override void StartTutorial()
    {
        bigDialog.Ended += OnDialogHidden;
        bigDialog.Show(dialogData.DialogType, dialogData.Dialogs);
    }

    private void OnDialogHidden()
    {
        // Dropped before finishing, since a later step may use the same box and raise Ended again.
        bigDialog.Ended -= OnDialogHidden;
        FinishTutorial();
    }
}
