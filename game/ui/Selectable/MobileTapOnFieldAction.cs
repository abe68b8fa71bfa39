namespace Game.Selectable;

/// <summary>Takes its presses from touches.</summary>
public sealed class MobileTapOnFieldAction : TapOnFieldAction
{
    public override void OnFrame() => CheckMobile();
}
