/*
 * Checks that the game starts whatever has happened to its save. The constructor plays each stage
 * and keeps its record as JSON. Try then draws a record, a kind of damage and whether there is a
 * backup, writes the files, starts the game and judges where it ended up, playing on if the
 * damaged record was accepted. The choices come from one seeded Random, so adding or reordering
 * draws changes what a seed means. Tries share one host and its data folder, and so must run one
 * after another.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Core.Saving;
using Vesk.Engine.Hosting;
using Vesk.Saving;
using static Playtest.Survival.SurvivalException;

namespace Playtest.Survival;

/// <summary>Starts the game on a spoilt save: cut short, with bits flipped, or well encrypted around absurd values.</summary>
public sealed class DamagedSaves : IDisposable
{
    private const string BackupGame = "the backup";
    private const int MovesPlayed = 60;

    /// <summary>
    /// Kept as JSON text, to be parsed into nodes. NaN and Infinity are quoted, since JSON has no
    /// numbers for them.
    /// </summary>
    private static readonly string[] AbsurdNumbers =
    [
        "-1", "0", "1", "7", "999", "1000000", "2147483647", "-2147483648", "9223372036854775807", "-9223372036854775808",
        "2000000000000000000", "300", "-300", "1e308", "-1e308", "1e30", "1e-320", "\"NaN\"", "\"Infinity\"",
    ];

    private static readonly string[] WrongKinds = ["null", "[]", "{}", "[null]", "[{}]", "\"\"", "true"];

    private readonly GameSession _game = new() { Host = new HeadlessHost { FrameTime = 0.2f } };
    private readonly List<string> _records = [];
    private readonly DateTimeOffset _savedAt;

    /// <summary>Plays each stage for a while first, so that its record holds visitors, timers and booked trains.</summary>
    public DamagedSaves(params Stage[] stages)
    {
        foreach (var stage in stages)
        {
            _game.Start(stage).Host.Run(130);
            _records.Add(RecordJson.Write(_game.Info.GetStateData()));
        }

        // Each try sets the clock from this moment, so earlier tries do not shift the time of
        // later ones.
        _savedAt = Host.Clock.Now;
    }

    /// <summary>Where a start on a damaged save ended up.</summary>
    public enum Outcome
    {
        FromBackup,
        Anew,

        /// <summary>The damage left a record that can be played, and it was.</summary>
        Played,
    }

    private HeadlessHost Host => _game.Host;

    private string MainFile => Path.Combine(Host.DataFolder, LocalSaveLoad.FileName);

    /// <exception cref="SurvivalException">The game threw, lost the damaged file or ignored a good backup.</exception>
    public Outcome Try(int seed)
    {
        var random = new Random(seed);
        var (record, hasBackup) = (_records[random.Next(_records.Count)], random.Next(3) > 0);
        // One try in five cuts the file, one flips bits and three falsify a value. The backup,
        // there in two tries out of three, holds the same record undamaged.
        var (damaged, damage) = random.Next(5) switch
        {
            0 => Cut(record, random),
            1 => Flip(record, random),
            _ => Falsify(record, random),
        };
        try
        {
            Write(damaged, hasBackup ? record : null);
            var outcome = Start(damaged, hasBackup);
            if (outcome == Outcome.Played)
            {
                Play(random);
            }

            return outcome;
        }
        catch (Exception error)
        {
            throw new SurvivalException($"Seed {seed}, {damage}: {error.Message}", error);
        }
    }

    public void Dispose() => _game.Dispose();

    private static byte[] Encrypt(string json) => Encoding.UTF8.GetBytes(AesEncryption.Encrypt(json));

    private static (byte[] File, string Damage) Cut(string record, Random random)
    {
        var file = Encrypt(record);
        // One cut in ten leaves an empty file. The others stay below the full length, so at least
        // one byte is missing.
        var length = random.Next(10) == 0 ? 0 : random.Next(file.Length);
        return (file[..length], $"cut to {length} bytes");
    }

    private static (byte[] File, string Damage) Flip(string record, Random random)
    {
        var (file, flips) = (Encrypt(record), random.Next(1, 4));
        for (var i = 0; i < flips; i++)
        {
            file[random.Next(file.Length)] ^= (byte)(1 << random.Next(8));
        }

        return (file, $"{flips} bits flipped");
    }

    /// <summary>Picks a field first and then where it stands, or the hundreds of item levels would get all the damage.</summary>
    private static (byte[] File, string Damage) Falsify(string record, Random random)
    {
        var root = JsonNode.Parse(record) ?? new JsonObject();
        // Without digits, $.Items[3].Level and $.Items[12].Level both become $.Items[].Level and
        // form one group. The list is complete before any node is replaced.
        var fields = Below(root).GroupBy(node => string.Concat(node.GetPath().Where(letter => !char.IsDigit(letter)))).ToList();
        var places = fields[random.Next(fields.Count)].ToArray();
        var absurd = places[0].GetValueKind() switch
        {
            JsonValueKind.Number => AbsurdNumbers[random.Next(AbsurdNumbers.Length)],
            JsonValueKind.True or JsonValueKind.False => random.Next(2) == 0 ? "true" : "false",
            _ => WrongKinds[random.Next(WrongKinds.Length)],
        };
        var chosen = random.Next(2) == 0 ? places : random.GetItems(places, 1);
        // Described before the change, as a replaced node has no parent left to give its path. The
        // text is then parsed anew for each node, because a JsonNode can have only one parent.
        var damage = $"{chosen[0].GetPath()} = {absurd} in {chosen.Length} of {places.Length} places";
        Array.ForEach(chosen, node => node.ReplaceWith(JsonNode.Parse(absurd)));
        return (Encrypt(root.ToJsonString()), damage);
    }

    /// <summary>
    /// JSON nulls appear as null references, which OfType drops. The root itself is left out, as it
    /// has no parent in which to be replaced.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node switch { JsonObject members => members.Select(member => member.Value), JsonArray items => items, _ => [] })
        .OfType<JsonNode>()
        .SelectMany(child => Below(child).Prepend(child));

    private void Write(byte[] damaged, string? backup)
    {
        // This also removes the copy that an earlier try left behind, which Start could otherwise
        // take for the new one.
        Array.ForEach(Directory.GetFiles(Host.DataFolder), File.Delete);
        File.WriteAllBytes(MainFile, damaged);
        if (JsonNode.Parse(backup ?? "null") is { } record)
        {
            /// <summary>
            /// Marks the backup, so that Start can tell from the Guid of the running game which
            /// file it came from.
            /// </summary>
            record["SystemInfo"]?["Guid"] = BackupGame;
            File.WriteAllBytes(Path.Combine(Host.DataFolder, LocalSaveLoad.BackupFileName), Encrypt(record.ToJsonString()));
        }
    }

    private Outcome Start(byte[] damaged, bool hasBackup)
    {
        // Decoded before the start, which may move the file aside.
        var inFile = SaveLoadDataConvertor.Decode(File.ReadAllText(MainFile), isEncrypted: true)?.SystemInfo;
        Host.Clock.Now = _savedAt.AddMinutes(2);
        var started = _game.Start().Info.SystemInfo;
        if (inFile is { TotalPlayTime: > 1 } sound && sound.Guid == started.Guid)
        {
            return Outcome.Played;
        }

        // A record that says it has hardly been played is no game, and is dropped like one.
        if (inFile is not { TotalPlayTime: 0 or 1 })
        {
            // An unreadable file gets here, as inFile is then null, and so does a play time of -1,
            // which is neither above 1 nor 0 or 1. Both must leave an exact copy and give way to
            // the backup if there is one.
            var copy = MainFile + ".damaged";
            ThrowUnless(File.Exists(copy) && File.ReadAllBytes(copy).SequenceEqual(damaged), "The damaged file was not kept.");
            ThrowUnless(hasBackup == (started.Guid == BackupGame), "The backup was passed over.");
        }

        return started.Guid == BackupGame ? Outcome.FromBackup : Outcome.Anew;
    }

    private void Play(Random random)
    {
        // The moves draw from the random numbers of the same try, so a seed repeats the play along
        // with the damage.
        var player = new RandomPlayer(_game, random);
        for (var i = 0; i < MovesPlayed; i++)
        {
            player.Move();
        }

        _game.CheckWayOut();
        _game.CheckBalances();
        _game.CheckRecord();
        _game.Quit();
    }
}
