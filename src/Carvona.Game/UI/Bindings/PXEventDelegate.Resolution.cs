/*
 * Resolves a binding's target and name into something callable, once, and keeps the result until
 * Clear resets it. Resolved starts Cache on first use; FindType follows the dotted path to a
 * receiver, FindMethod picks the method there, and Bind stores it. A method without parameters
 * becomes a plain delegate, and others go through InvokeWithArguments.
 */
using System.Reflection;

namespace Carvona.Game.UI;

public sealed partial class PXEventDelegate
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly record struct MethodMetadata(Type type, object? target, string functionName);

    private bool mCached;
    private MethodInfo? mMethod;
    private object? mReceiver;

    private PXEventDelegate Resolved()
    {
        if (!mCached)
            Cache();
        return this;
    }

    private void Cache()
    {
        // Set before the look-up, so that a failed one is logged once and not repeated at each
        // use.
        mCached = true;
        if (mRawDelegate || !mTarget.Exists() || string.IsNullOrEmpty(mMethodName))
            return;

        var (type, receiver, name) = FindType(mTarget, mMethodName);
        // A null receiver means that a member on the path was null, and it is reported as a
        // missing method.
        MethodInfo? method = receiver is null ? null : FindMethod(type, name);
        if (method is null)
            PXGUIDebug.LogError($"Could not find method '{name}' on {type}");
        else if (method.ReturnType != typeof(void))
            PXGUIDebug.LogError($"{mTarget.GetType()}.{name} must have a 'void' return type.");
        else
            Bind(method, receiver);
    }

    private void Bind(MethodInfo method, object? receiver)
    {
        mMethod = method;
        mReceiver = receiver;
        ParameterInfo[] infos = method.GetParameters();
        if (infos.Length == 0)
        {
            mCachedCallback = method.CreateDelegate<Callback>(receiver);
            mParameters = null;
            return;
        }

        // Sources already on the binding come before Arguments. If their number does not fit the
        // method, they are all replaced by blank ones that supply null: two sources for three
        // parameters give three blanks.
        mParameters ??= Arguments;
        if (mParameters?.Length != infos.Length)
            mParameters = [.. infos.Select(_ => new Parameter())];
        foreach (var (parameter, info) in mParameters.Zip(infos))
            parameter.expectedType = info.ParameterType;
    }

    /// <summary>
    /// For "panel.Close" it starts at the target with "panel", reads that member, and ends with its
    /// value and "Close". The type is the member's declared one, so a method that only the value's
    /// subclass has is not found.
    /// </summary>
    private static MethodMetadata FindType(object start, string path)
    {
        string[] segments = path.Split('.');
        var reached = new MethodMetadata(start.GetType(), start, segments[0]);
        foreach (string next in segments.Skip(1))
        {
            // The name of the missing member stays in the result and so appears in Cache's error.
            if (DataMember.Find(reached.type, reached.functionName) is not { } member)
                break;
            reached = new MethodMetadata(member.Type, member.Read(reached.target), next);
        }
        return reached;
    }

    /// <summary>A name that is overloaded on one type counts as missing there, and the search goes on in its base.</summary>
    private static MethodInfo? FindMethod(Type? type, string name)
    {
        for (; type is not null; type = type.BaseType)
        {
            // Private methods of a base class are not listed on a derived type, which is why the
            // search climbs.
            if (type.GetMember(name, MemberTypes.Method, AnyInstanceMember) is [MethodInfo only])
                return only;
        }
        return null;
    }

    private void InvokeWithArguments()
    {
        var (method, sources) = (mMethod!, mParameters!);
        // Sources are read at each call, so the method gets their current values.
        object?[] arguments = [.. sources.Select(parameter => parameter.value)];
        try
        {
            // Catches arguments that do not fit; what the method itself throws arrives wrapped in
            // another exception type and passes on to the caller.
            method.Invoke(mReceiver, arguments);
        }
        catch (ArgumentException misfit)
        {
            PXGUIDebug.LogError($"Error calling {mTarget?.GetType()}.{method.Name}: {misfit.Message}"
                + $"\n  Expected: {string.Join(", ", sources.Select(parameter => parameter.expectedType))}"
                + $"\n  Received: {string.Join(", ", sources.Select(parameter => parameter.type))}\n");
        }

        // Invoke leaves ref and out results in the array. Storing them as values makes them
        // readable through parameters, and a non-null one then replaces the source in later calls.
        foreach (var (parameter, argument) in sources.Zip(arguments))
        {
            if (parameter.expectedType.IsByRef)
                parameter.value = argument;
        }
    }
}
