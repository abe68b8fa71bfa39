using Vesk.Common;
using Vesk.Engine;

namespace Vesk.UI.Windows;

/// <summary>The open windows in the order they were opened. The back key closes the last.</summary>
public sealed class WindowActivity : SingletonBehaviour<WindowActivity>, IEveryFrame
{
    private readonly List<Window> _windows = [];

    /// <summary>Whether the back key is heeded.</summary>
    public bool IsActive { get; set; }

    public bool HasActiveWindow => _windows.Count > 0;

    public void Add(Window window)
    {
        _windows.Add(window);
        window.Closing += OnWindowClosed;
    }

    public void OnFrame()
    {
        if (IsActive && App.Input.BackPressed && _windows is [.., var last])
        {
            last.Close();
        }
    }

    private void OnWindowClosed(Window window)
    {
        while (_windows.Remove(window))
        {
            window.Closing -= OnWindowClosed;
        }
    }
}
