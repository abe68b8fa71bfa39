/*
 * Starts active, and tells listeners of a change only when the value differs, after storing it.
 */
namespace Vesk.Ads;

/// <summary>The switch of full-screen advertisements.</summary>
public sealed class FullScreenAdState
{
    public event Action<bool>? ActiveChanged;

    public bool IsActive
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ActiveChanged?.Invoke(value);
            }
        }
    } = true;
}
