namespace Vesk.Localization;

/// <summary>Knows, once built, the keys of the texts that it will show. The start checks them against English.</summary>
public interface ITextKeys
{
    IEnumerable<string> TextKeys { get; }
}
