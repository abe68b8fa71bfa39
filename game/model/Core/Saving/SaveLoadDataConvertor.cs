using Game.Core.Data;
using Vesk.Saving;

namespace Game.Core.Saving;

/// <summary>Turns whatever was found saved into a record that a game can start from.</summary>
public static class SaveLoadDataConvertor
{
    /// <summary>The record, or a new game's when it holds no play.</summary>
    public static GameInfoStateData GetData(GameInfoStateData data) =>
        data.SystemInfo.TotalPlayTime <= 1 ? StartingSavedData.GetData() : data;

    public static GameInfoStateData GetData(string? text, bool isEncrypted) => GetData(Decode(text, isEncrypted) ?? default);

    /// <summary>The record in <paramref name="text"/>, or nothing when there is none that a game can be built from.</summary>
    public static GameInfoStateData? Decode(string? text, bool isEncrypted) =>
        RecordJson.TryRead<GameInfoStateData>(isEncrypted ? AesEncryption.Decrypt(text) : text, out var data)
        && RecordSoundness.IsSound(data)
            ? data
            : null;
}
