using Vesk.Common.Values;

namespace Game.Core.Saving;

/// <summary>True from a save that could not be written until the next one that could.</summary>
public sealed class SaveFailing() : ObservableValue<bool>(false)
{
    internal void Set(bool isFailing)
    {
        if (Value != isFailing)
        {
            Value = isFailing;
        }
    }
}
