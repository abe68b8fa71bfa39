/*
 * Loads the designer data through one `ConfigReader` and refuses to finish if a check fails. The
 * constructor reads folders with `All`, which sorts by id, and single files with `One`; each
 * config checks itself as it is read. Order matters, since some later steps use lists loaded
 * earlier, and the language check comes last because it needs the texts named by the data.
 * `Current` gives shared access through a lazy holder.
 */
using Game.Core.World.Destinations.Data;
using Game.Core.World.Fillable.Data;
using Game.Core.World.Improved.Data;
using Game.Core.World.Missions;
using Game.Core.World.Missions.Data;
using Game.Core.World.Platforms.Data;
using Game.Core.World.Progression.Data;
using Game.Core.World.Rooms.Data;
using Game.Core.World.Trains.Data;
using Game.Purchasing.Data;
using Game.Rewards;
using Vesk.Engine;

namespace Game.Data;

/// <summary>All the numbers and names that the game is tuned with. Every list is in order of id.</summary>
public sealed record DesignerData
{
    /// <exception cref="AssetException">A file is missing or breaks a limit.</exception>
    public DesignerData(Assets assets)
    {
        // Collects the English text keys on construction, so the configs' checks can look their
        // texts up from the first file on.
        var read = new ConfigReader(assets);
        // The ids at the end are required: loading fails if no file in the folder has them. `all`
        // is the complete sorted list, available because `All` reads every file before it checks
        // any, so a room can be checked against the others.
        Rooms = read.All<RoomConfig>(
            Paths.Rooms, (room, check, all) => room.Check(check, all), RoomConfig.SecurityId, RoomConfig.TicketHallId);
        Trains = read.All<TrainConfig>(Paths.Trains, (train, check, _) => train.Check(check), TrainConfig.FirstId);
        Platforms = read.All<TrainPlatformConfig>(
            Paths.TrainPlatforms, (platform, check, _) => platform.Check(check), TrainPlatformConfig.FirstId);
        Destinations = read.All<RouteDestinationConfig>(
            Paths.RouteDestinations, (place, check, _) => place.Check(check), RouteDestinationConfig.FirstId);
        Technologies = read.All<ElementConfig>(ElementConfig.Path, (element, check, all) => element.Check(check, all));
        ProgressTree = read.One<ProgressTreeConfig>(ProgressTreeConfig.Path, (config, check) => config.Check(check));
        Carriages = read.One<PurchasingCarriagesConfig>(PurchasingCarriagesConfig.Path, (config, check) => config.Check(check));
        Rares = read.One<RareConfig>(RareConfig.Path, (config, check) => config.Check(check));
        VendingMachine = read.One<VendingMachineConfig>(VendingMachineConfig.Path, (config, check) => config.Check(check));
        RubbishBin = read.One<RubbishBinConfig>(RubbishBinConfig.Path, (config, check) => config.Check(check));
        // Groups are numbered from 1 but the list from 0, so `Stories[0]` holds group 1. `Rooms`
        // must already be set, as `ReadStory` passes it to each mission's check.
        Stories = [.. Enumerable.Range(1, MissionCollection.GroupCount).Select(group => ReadStory(read, group))];
        DailyMissions = read.One<DailyMissionGroupConfig>(DailyMissionGroupConfig.Path, (config, check) => config.Check(check));
        Gems = read.One<SingleOfferSetConfig>(SingleOfferSetConfig.GemsPath, (config, check) => config.Check(check));
        TrainChests = read.One<SingleOfferSetConfig>(SingleOfferSetConfig.ChestsPath, (config, check) => config.Check(check));
        FreeTrainChest = read.One<FreeTrainChestConfig>(FreeTrainChestConfig.Path, (config, check) => config.Check(check));
        Managers = read.All<ManagerOfferConfig>(ManagerOfferConfig.Path, (manager, check, _) => manager.Check(check));
        // Checks the offers as a set, after each has passed its own check, and so reports the
        // folder and not a single file.
        ManagerOfferConfig.CheckAll(read.CheckOfFolder(ManagerOfferConfig.Path), Managers);
        Metrics = read.One<ImprovedMetricConfig>(ImprovedMetricConfig.Path, (config, check) => config.Check(check));
        // Checked against `Trains`, which must be loaded by now.
        TrainRares = read.One<TrainRareConfig>(TrainRareConfig.Path, (config, check) => config.Check(check, Trains));
        Rewards = read.One<RewardsConfig>(RewardsConfig.Path, (config, check) => config.Check(check));
        // Reads `Stories`, `DailyMissions`, `Technologies`, `Metrics` and `TrainChests` from this
        // half-built object, so it must follow them. It throws if one key would be filled with two
        // different numbers of values.
        FilledValues = FilledTexts.Of(this);
        // Holds each language to those counts: a text filled with 2 values may use {0} and {1},
        // and a key absent from the dictionary may use no placeholder.
        read.CheckLanguages(FilledValues);
    }

    /// <summary>This run's data, loaded on first use. A scene may read it while it is being built.</summary>
    public static DesignerData Current => Application.Current.Shared<Loaded>().Data.Value;

    /// <summary>
    /// The `init` setters here allow a `with` copy, which runs none of the constructor's checks and
    /// keeps `FilledValues` as it was.
    /// </summary>
    public IReadOnlyList<RoomConfig> Rooms { get; init; }

    public IReadOnlyList<TrainConfig> Trains { get; init; }

    public IReadOnlyList<TrainPlatformConfig> Platforms { get; init; }

    public IReadOnlyList<RouteDestinationConfig> Destinations { get; init; }

    public IReadOnlyList<ElementConfig> Technologies { get; init; }

    public ProgressTreeConfig ProgressTree { get; init; }

    public PurchasingCarriagesConfig Carriages { get; init; }

    public RareConfig Rares { get; init; }

    public FillableConfig VendingMachine { get; init; }

    public FillableConfig RubbishBin { get; init; }

    /// <summary>The missions of each story group, the first group first.</summary>
    public IReadOnlyList<IReadOnlyList<MissionConfig>> Stories { get; init; }

    public DailyMissionGroupConfig DailyMissions { get; init; }

    public SingleOfferSetConfig Gems { get; init; }

    public SingleOfferSetConfig TrainChests { get; init; }

    public FreeTrainChestConfig FreeTrainChest { get; init; }

    public IReadOnlyList<ManagerOfferConfig> Managers { get; init; }

    public ImprovedMetricConfig Metrics { get; init; }

    public TrainRareConfig TrainRares { get; init; }

    public RewardsConfig Rewards { get; init; }

    /// <summary>How many values the code fills into each text that it formats, by the key as it is looked up.</summary>
    public IReadOnlyDictionary<string, int> FilledValues { get; init; }

    /// <summary>
    /// Each group has its own folder, such as one ending in `2/` for group 2. `All` compares ids
    /// within one call, so a mission id must be unique in its group but may recur in another.
    /// </summary>
    private List<MissionConfig> ReadStory(ConfigReader read, int group) =>
        read.All<MissionConfig>($"{Paths.Missions}{group}/", (mission, check, _) => mission.CheckStory(check, Rooms));

    private sealed class Loaded
    {
        /// <summary>
        /// `Lazy` runs the load once, even if several threads ask together. It also keeps an
        /// exception from the load, so after a failure each later read throws the same one without
        /// trying again.
        /// </summary>
        public Lazy<DesignerData> Data { get; } = new(() => new DesignerData(Application.Current.Assets));
    }
}
