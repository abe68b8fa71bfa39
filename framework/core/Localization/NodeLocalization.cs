namespace Vesk.Localization;

/// <summary>One line of a language's table.</summary>
public sealed record NodeLocalization(string Key, string Value);
