/*
 * Decides whether an item's content is visible and which level its pieces show. Selection and
 * level changes both end in Show, which works from the stored flag and the item's current state.
 */
using Game.Improved;
using Vesk.Common;
using Vesk.Common.Upgrade;
using Vesk.Engine;

namespace Game.Decor;

/// <summary>Shows an item once it is bought, and previews its next level while it is selected.</summary>
public sealed class DecorPieceAppearance(
    ImprovedPlaceSelector selector, SceneObject content, params IReadOnlyList<DecorPiece> decorPieces)
    : Component
{
    private bool _isSelect;

    public event Action<bool>? Selected;

    public bool IsOpen => selector.ImprovedState.IsOpen;

    public IReadOnlyList<DecorPiece> DecorPieces => decorPieces;

    private Level Level => selector.ImprovedState.Upgradable.Level;

    protected override void OnEnabled()
    {
        UntilDisabled(selector.Hear(() => SetSelected(true), () => SetSelected(false)));
        Listen(Level, _ => Show());
    }

    protected override void OnFirstFrame() => content.SetActive(IsOpen || _isSelect);

    private void SetSelected(bool isSelect)
    {
        Flag.Set(ref _isSelect, isSelect, Selected);
        Show();
    }

    private void Show()
    {
        content.SetActive(IsOpen || _isSelect);
        // Pieces of hidden content are skipped and keep their last level until a later Show finds
        // the content active.
        foreach (var piece in content.IsActive ? decorPieces : [])
        {
            // At level 3 the pieces show 4 while selected, and 3 again once deselected.
            piece.SetLevel(_isSelect, _isSelect ? Level.Value + 1 : Level.Value);
        }
    }
}
