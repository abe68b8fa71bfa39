/*
 * Fills the card of one train. Init sets its picture, texts and panels from the config and the
 * reward, while SetColor tints it in a separate call, with a colour that the caller chooses.
 */
using Game.Core.World.Trains.Data;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;

namespace Game.Purchasing.UI.Windows.TrainReward;

/// <summary>The card of a train that came out of a chest.</summary>
public sealed class TrainRewardItem(Func<int, Picture> pictureOfTrain) : Component
{
    public required Image Icon { get; init; }

    public required Localized NameDisplay { get; init; }

    public required Localized BlueprintsCountDisplay { get; init; }

    public required Graphic Frame { get; init; }

    public required Graphic Background { get; init; }

    public required SceneObject NewPanel { get; init; }

    public required SceneObject BlueprintsPanel { get; init; }

    public void Init(TrainConfig train, bool isNew, int blueprintsCount)
    {
        Icon.Picture = pictureOfTrain(train.Id);
        NameDisplay.SetValue(train.Name);
        NewPanel.SetActive(isNew);
        // A count of 0 hides the whole panel, so the zero set on the next line is not seen.
        BlueprintsPanel.SetActive(blueprintsCount != 0);
        BlueprintsCountDisplay.SetValue(blueprintsCount);
    }

    public void SetColor(Color color)
    {
        NameDisplay.Color = Frame.Color = color;
        // The background keeps its own alpha: at 0.3 it stays at 0.3, even if the new colour is
        // opaque.
        Background.Color = color.WithAlpha(Background.Color.A);
    }
}
