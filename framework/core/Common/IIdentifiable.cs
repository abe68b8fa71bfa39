namespace Vesk.Common;

/// <summary>Something known by the id of its configuration.</summary>
public interface IIdentifiable
{
    int Id { get; }
}
