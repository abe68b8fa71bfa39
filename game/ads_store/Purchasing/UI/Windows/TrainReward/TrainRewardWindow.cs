/*
 * Opens itself whenever a chest is bought, because Init subscribes Open to both the chests for
 * gems and the free chest. Each opening adds a card per reward, and disabling the window destroys
 * the cards, so the next opening starts from an empty list.
 */
using Game.Core.World.Trains.Data;
using Game.Rewards;
using Vesk.Engine;
using Vesk.Engine.Tweens;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.Purchasing.UI.Windows.TrainReward;

/// <summary>Shows what a chest held: a card for each train, and one for the gems given in place of trains.</summary>
public sealed class TrainRewardWindow(
    Func<TrainRewardItem> trainTemplate,
    Func<RewardCompensationItem> compensationTemplate,
    SceneObject parentItems,
    TrainRareConfig rareConfig,
    SceneObject continuePanel) : Window, IThreadInitiation
{
    private const float SecondsBeforeContinue = 0.5f;

    private readonly List<SceneObject> _items = [];
    private TrainChestOfferSet? _chests;

    public void Init()
    {
        _chests = Purchases.Instance.TrainChests;
        _chests.Purchased += Open;
        _chests.FreeTrainChest.Purchased += Open;
    }

    public void Open(IReadOnlyList<TrainRewardData> rewards)
    {
        continuePanel.SetActive(false);
        _items.AddRange(rewards.Select(AddCard));
        Open();
        // The sequence belongs to this window, which lets OnDisabled find and kill it.
        new Sequence(this).Pause(SecondsBeforeContinue).Call(() => continuePanel.SetActive(true));
    }

    protected override void OnDisabled()
    {
        // Without this, closing and reopening within half a second would let the old call show the
        // panel too early.
        App.Tweens.Kill(this);
        _items.ForEach(item => item.Destroy());
        _items.Clear();
    }

    protected override void OnRemoved()
    {
        // Uses the set that Init kept, so the handlers leave the same objects they joined.
        _chests?.Purchased -= Open;
        _chests?.FreeTrainChest.Purchased -= Open;
    }

    private SceneObject AddCard(TrainRewardData reward)
    {
        // A reward without a train state is compensation, and its BlueprintsCount then holds the
        // number of gems.
        if (reward.TrainState is not { Config: var train })
        {
            var gems = parentItems.AddMade(compensationTemplate);
            gems.Init(reward.BlueprintsCount);
            return gems.Object;
        }

        var card = parentItems.AddMade(trainTemplate);
        card.Init(train, reward.IsNew, reward.BlueprintsCount);
        card.SetColor(rareConfig.Get(train.RareType).Color);
        return card.Object;
    }
}
