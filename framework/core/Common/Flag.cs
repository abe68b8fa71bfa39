namespace Vesk.Common;

/// <summary>The rule of every flag: store first, and raise only on a change.</summary>
public static class Flag
{
    public static void Set(ref bool flag, bool value, Action<bool>? changed)
    {
        if (flag != value)
        {
            flag = value;
            changed?.Invoke(value);
        }
    }
}
