using System.Reflection;

namespace Carvona.Tests.Game.Core;

public sealed class TimeScaleTests : EngineTest
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static |
        BindingFlags.Public | BindingFlags.NonPublic;

    private const byte CallOpCode = 0x28;

    [Theory]
    [InlineData(TimeFactor.Warp, TimeFactor.Preview, 0.75f, 0.01f)]
    [InlineData(TimeFactor.Preview, TimeFactor.Warp, 0.5f, 0.005f)]
    public void OverlappingFactorsMultiplyAndEndInEitherOrder(TimeFactor first, TimeFactor second, float scaleLeft, float stepLeft)
    {
        TimeScale.Set(TimeFactor.Warp, 0.5f);
        TimeScale.Set(TimeFactor.Preview, 0.75f);
        Assert.Equal((0.375f, 0.005f), (Time.Scale, Time.PhysicsStep));

        TimeScale.Set(TimeFactor.Ad, 0);
        TimeScale.Set(TimeFactor.Warp, 0.1f);
        Assert.Equal((0, 0.005f), (Time.Scale, Time.PhysicsStep));
        TimeScale.Set(TimeFactor.Warp, 0.5f);
        TimeScale.Clear(TimeFactor.Ad);

        TimeScale.Clear(first);
        Assert.Equal((scaleLeft, stepLeft), (Time.Scale, Time.PhysicsStep));
        TimeScale.Clear(second);
        Assert.Equal((1, 0.01f), (Time.Scale, Time.PhysicsStep));
    }

    [Fact]
    public void ASceneThatUnloadsGivesBackTheFactorsThatItsObjectsAskedFor()
    {
        Resources.Catalogue.Scene("Slow", scene => scene.Add(new SceneObject("camera").With(new SceneObject("lens"))));
        Stage.Load("Slow");
        Component slowing = Stage.Find("lens")!.Add<Requester>();
        TimeScale.Set(TimeFactor.Warp, 0.5f, slowing);
        TimeScale.Set(TimeFactor.Preview, 0.5f, slowing);
        TimeScale.Set(TimeFactor.Pause, 0.5f);
        Assert.Equal(0.125f, Time.Scale);

        Stage.Unload("Slow");
        RunFrames(2);
        Assert.Equal((0.5f, 1f, 1f), (Time.Scale, TimeScale.Of(TimeFactor.Warp), TimeScale.Of(TimeFactor.Preview)));
        Assert.Equal(0.01f, Time.PhysicsStep);
    }

    [Fact]
    public void AFactorGivenBackOrTakenOverIsNotClearedWhenItsFormerRequesterGoes()
    {
        var first = SceneObject.Spawn("first").Add<Requester>();
        var second = SceneObject.Spawn("second").Add<Requester>();
        TimeScale.Set(TimeFactor.Warp, 0.5f, first);
        TimeScale.Set(TimeFactor.Warp, 0.25f, second);
        TimeScale.Set(TimeFactor.Preview, 0.5f, first);
        TimeScale.Clear(TimeFactor.Preview);
        TimeScale.Set(TimeFactor.Preview, 0.5f);

        first.Object.Destroy();
        RunFrames(2);
        Assert.Equal(0.125f, Time.Scale);
    }

    /// <summary>Any way of writing them compiles to a call of the property's setter, so a look at every call finds them all.</summary>
    [Fact]
    public void NothingButTheOwnerWritesTheClocksScaleOrStep()
    {
        MethodInfo[] setters = [.. new[] { nameof(Time.Scale), nameof(Time.PhysicsStep) }.Select(name => typeof(Time).GetProperty(name)!.SetMethod!)];
        string[] assemblies = ["Carvona.Game", "Carvona.Content", "Carvona.Desktop", "Carvona.Tools"];

        var writers = assemblies.Select(Assembly.Load).SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Where(method => Calls(method).Any(setters.Contains))
            .Select(method => Outermost(method.DeclaringType!).FullName).Distinct().ToList();

        Assert.True(writers is [var only] && only == typeof(TimeScale).FullName,
            $"Ask {nameof(TimeScale)} for a factor instead of writing the clock: {string.Join(", ", writers)}");
    }

    private static IEnumerable<MethodBase> Calls(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var i = 0; i + 4 < il.Length; i++)
        {
            if (il[i] == CallOpCode && Resolve(method.Module, BitConverter.ToInt32(il, i + 1), typeArguments, methodArguments) is { } callee)
                yield return callee;
        }
    }

    /// <summary>A byte inside another instruction's operand may look like a call; its token then names nothing, or not a setter.</summary>
    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception error) when (error is ArgumentException or BadImageFormatException)
        {
            return null;
        }
    }

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    private sealed class Requester : Component;
}
