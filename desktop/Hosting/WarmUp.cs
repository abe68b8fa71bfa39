using System.Reflection;
using System.Runtime.CompilerServices;
using Game.Core.Data;
using Game.Core.Saving;
using Game.Data;
using SkiaSharp;
using Vesk.Desktop.Interface;
using Vesk.Engine;
using Vesk.Saving;

namespace Vesk.Desktop.Hosting;

/// <summary>
/// Does on other threads, while the window opens and the boot scene waits, what is slow only the first time. The game
/// needs none of it, and whatever fails here is reported when the game gets there itself, but for compiling, which a
/// failure would end early: the tests compile every type of the game.
/// </summary>
public static class WarmUp
{
    private const GenericParameterAttributes StructOnly = GenericParameterAttributes.NotNullableValueTypeConstraint;

    /// <summary>How many calls deep, below those that the game's own code makes, its and the drawing library's are followed.</summary>
    private const int FollowedCalls = 2;

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// The scenes, the game's own held back until every icon is read, so that a broken one stops the start before play
    /// rather than when it is first drawn. Only for an application whose warm-up is <see cref="Start"/>ed.
    /// </summary>
    public static IReadOnlyList<SceneBuilder> HoldingGameScene(IReadOnlyList<SceneBuilder> scenes) =>
        [scenes[0], .. scenes.Skip(1).Select(build => (SceneBuilder)(root =>
        {
            Drawings.Current.AwaitAllRead();
            build(root);
        }))];

    public static void Start(Application application)
    {
        application.MainThread.InBackground(() => Drawings.Current.ReadAll());
        application.MainThread.InBackground(() =>
        {
            _ = DesignerData.Current;
            var emptySave = AesEncryption.Encrypt(RecordJson.Write(default(GameInfoStateData)));
            SaveLoadDataConvertor.Decode(emptySave, isEncrypted: true);
            Compile(GameTypes());
        });
    }

    /// <summary>Compiles the methods of <paramref name="types"/>, and those of the generic types over structs that they hold.</summary>
    internal static void Compile(IReadOnlyCollection<Type> types)
    {
        foreach (var type in types.Concat(InstantiationsOverStructs(types)))
        {
            foreach (var method in MethodsOf(type))
            {
                if (IsWorthCompiling(method) && OverClasses(method) is { } instantiation)
                {
                    var owner = method.DeclaringType!;
                    var closed = owner.IsGenericTypeDefinition
                        ? owner.MakeGenericType([.. instantiation.Select(handle => Type.GetTypeFromHandle(handle)!)])
                        : owner;
                    Prepare(method, closed, instantiation);
                }
            }
        }

        CompileCallees(types);
    }

    /// <summary>
    /// Compiles what the methods of <paramref name="types"/> call that has code of its own, which nothing else compiles
    /// ahead: instances of generic methods and types over structs, such as the tween of a window's scale or the tuple of
    /// two rectangles, and the drawing library's methods, which come uncompiled. A generic type of the game's over structs
    /// that is called is compiled whole, as what calls it may do so through its base. The calls of the game's and the
    /// drawing library's are followed a few steps on; those of the runtime's own libraries, which reach far, are not.
    /// </summary>
    private static void CompileCallees(IEnumerable<Type> types)
    {
        var (due, seen, whole) = (new Queue<(MethodBase Method, int Steps)>(), new HashSet<MethodBase>(), new HashSet<Type>());
        void Take(MethodBase method, int steps)
        {
            if (HasCodeOfItsOwn(method) && seen.Add(method))
            {
                var (owner, isGame) = (method.DeclaringType!, IsGame(method.DeclaringType!.Assembly.GetName().Name!));
                Type[] instantiation = [.. owner.GetGenericArguments(), .. method.IsGenericMethod ? method.GetGenericArguments() : []];
                Prepare(method, owner, [.. instantiation.Select(type => type.TypeHandle)]);
                if (steps < FollowedCalls && (isGame || IsDrawing(method)))
                {
                    due.Enqueue((method, steps + 1));
                }

                // Not the collections that the compiler makes for a collection expression, whose members are seldom called.
                if (isGame && owner.IsConstructedGenericType && !owner.Name.StartsWith('<') && whole.Add(owner))
                {
                    Array.ForEach(Members(owner), member => Take(member, steps));
                }
            }
        }

        foreach (var method in types.Where(type => !type.ContainsGenericParameters).SelectMany(Members))
        {
            due.Enqueue((method, 0));
        }

        while (due.TryDequeue(out var caller))
        {
            foreach (var callee in Callees.Of(caller.Method, withOwn: IsDrawing(caller.Method)))
            {
                Take(callee, caller.Steps);
            }
        }
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared));

    private static MethodBase[] Members(Type type) => [.. MethodsOf(type).Where(method => !method.ContainsGenericParameters)];

    /// <summary>Compiles <paramref name="method"/> as a member of <paramref name="closed"/>, its owner with its parameters filled in.</summary>
    private static void Prepare(MethodBase method, Type closed, RuntimeTypeHandle[] instantiation)
    {
        // The runtime may skip a virtual method until its entry point has been asked for: an explicit implementation,
        // such as each of an iterator's, and some that implement an interface.
        if (method is { IsVirtual: true, IsGenericMethodDefinition: false })
        {
            _ = MethodBase.GetMethodFromHandle(method.MethodHandle, closed.TypeHandle)!.MethodHandle.GetFunctionPointer();
        }

        RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
    }

    private static bool IsGame(string assembly) => assembly.Split('.')[0] is "Vesk" or "VeskStation" or "Game";

    private static bool IsDrawing(MethodBase method) => method.DeclaringType!.Assembly == typeof(SKCanvas).Assembly;

    private static bool HasCodeOfItsOwn(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false, DeclaringType: { } owner }
        && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
        && !method.MethodImplementationFlags.HasFlag(MethodImplAttributes.Runtime)
        && (IsDrawing(method)
            || (method.IsGenericMethod && method.GetGenericArguments().Any(type => type.IsValueType))
            || (owner.IsConstructedGenericType && owner.GetGenericArguments().Any(type => type.IsValueType)));

    /// <summary>
    /// What the runtime would otherwise compile in the frame that first calls it: the game's own types, and the drawing
    /// library's points, rectangles and colours, many of whose methods a window's first frames use for the first time.
    /// </summary>
    internal static List<Type> GameTypes() => Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll")
        .Select(file => Path.GetFileNameWithoutExtension(file))
        .Where(IsGame)
        .SelectMany(name => Assembly.Load(name).GetTypes())
        .Concat([typeof(SKPoint), typeof(SKPointI), typeof(SKSize), typeof(SKSizeI), typeof(SKRect), typeof(SKRectI), typeof(SKMatrix), typeof(SKColor)])
        .Where(type => !type.IsSubclassOf(typeof(Delegate)))
        .ToList();

    // Every record has these, and few are ever called; a struct's are, as the key of a cache.
    private static bool IsWorthCompiling(MethodBase method) => method is
    {
        IsAbstract: false,
        Name: not ("ToString" or "PrintMembers" or "Deconstruct"),
    } && (method.DeclaringType!.IsValueType || method.Name is not ("Equals" or "GetHashCode" or "op_Inequality"));

    /// <summary>
    /// The generic types over structs that the fields of <paramref name="types"/> hold, and the fields of those in turn,
    /// such as the dictionaries of caches keyed by tuples. Each has code of its own, which nothing compiles ahead.
    /// </summary>
    private static HashSet<Type> InstantiationsOverStructs(IEnumerable<Type> types)
    {
        var found = new HashSet<Type>();
        void Search(Type type, int depth)
        {
            foreach (var field in depth > 0 ? type.GetFields(Declared) : [])
            {
                var held = field.FieldType.IsArray ? field.FieldType.GetElementType()! : field.FieldType;
                if (held is { IsConstructedGenericType: true, ContainsGenericParameters: false, IsInterface: false }
                    && !held.IsSubclassOf(typeof(Delegate)) && held.GetGenericArguments().Any(argument => argument.IsValueType)
                    && found.Add(held))
                {
                    // A tuple that keys a dictionary has its own hash and equality.
                    found.UnionWith(held.GetGenericArguments().Where(argument => argument is { IsValueType: true, IsConstructedGenericType: true }));
                    Search(held, depth - 1);
                }
            }
        }

        foreach (var type in types.Where(type => !type.ContainsGenericParameters))
        {
            Search(type, depth: 2);
        }

        return found;
    }

    /// <summary>
    /// What to fill in the parameters of the method and of its type with: nothing for a method that has none, and
    /// otherwise classes that meet the constraints, if there are such. One body serves every instantiation over classes,
    /// so compiling one compiles them all.
    /// </summary>
    private static RuntimeTypeHandle[]? OverClasses(MethodBase method)
    {
        var owner = method.DeclaringType!;
        if (owner.IsConstructedGenericType)
        {
            return method.IsGenericMethodDefinition ? null : [.. owner.GetGenericArguments().Select(type => type.TypeHandle)];
        }

        var ownParameters = method.IsGenericMethodDefinition ? method.GetGenericArguments() : [];
        Type[] parameters = [.. owner.IsGenericTypeDefinition ? owner.GetGenericArguments() : [], .. ownParameters];
        var chosen = new Type[parameters.Length];
        Type Filled(Type type) => !type.ContainsGenericParameters ? type
            : type.IsGenericParameter ? chosen[Array.IndexOf(parameters, type)] ?? typeof(object)
            : type.GetGenericTypeDefinition().MakeGenericType([.. type.GetGenericArguments().Select(Filled)]);

        try
        {
            for (var i = 0; i < parameters.Length; i++)
            {
                var constraints = parameters[i].GetGenericParameterConstraints();
                if (constraints.Length > 1 || parameters[i].GenericParameterAttributes.HasFlag(StructOnly))
                {
                    return null;
                }

                chosen[i] = constraints is [var constraint] ? Filled(constraint) : typeof(object);
            }

            // These throw if a class does not meet its constraints after all.
            var ownerCount = parameters.Length - ownParameters.Length;
            _ = ownerCount > 0 ? owner.MakeGenericType(chosen[..ownerCount]) : owner;
            _ = ownParameters.Length > 0 ? ((MethodInfo)method).MakeGenericMethod(chosen[ownerCount..]) : method;
            return [.. chosen.Select(type => type.TypeHandle)];
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
