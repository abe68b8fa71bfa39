using System.Reflection;
using System.Runtime.CompilerServices;
using Game.Core.Data;
using Game.Core.Saving;
using Game.Data;
using Vesk.Desktop.Interface;
using Vesk.Engine;
using Vesk.Saving;

namespace Vesk.Desktop.Hosting;

/// <summary>
/// Does on other threads, while the window opens and the boot scene waits, what is slow only the first time. The game
/// needs none of it, and whatever fails here is reported when the game gets there itself.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    public static void Start(Application application)
    {
        application.MainThread.InBackground(() => Drawings.Current.ReadAll());
        application.MainThread.InBackground(() =>
        {
            _ = DesignerData.Current;
            var emptySave = AesEncryption.Encrypt(RecordJson.Write(default(GameInfoStateData)));
            SaveLoadDataConvertor.Decode(emptySave, isEncrypted: true);
            CompileGame();
        });
    }

    // The runtime would otherwise compile each method in the frame that first calls it.
    private static void CompileGame()
    {
        var types = Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => name.Split('.')[0] is "Vesk" or "VeskStation" or "Game")
            .SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)));
        var methods = types.SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(IsWorthCompiling))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    // Every record has these, and few are ever called.
    private static bool IsWorthCompiling(MethodBase method) => method is
    {
        IsAbstract: false,
        ContainsGenericParameters: false,
        Name: not ("Equals" or "GetHashCode" or "ToString" or "PrintMembers" or "Deconstruct" or "op_Inequality"),
    };
}
