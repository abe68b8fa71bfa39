namespace Vesk.Purchased.Condition;

/// <summary>What a held-back button still lacks, in the words of a notice: its key, and the amount or name for {0}.</summary>
public sealed record UnmetNeed(string NoticeKey, string Missing);
