using System.Reflection;

namespace Carvona.Game.UI;

/// <summary>A field or property of a component, given by its name or a dotted path, that can be read and written.</summary>
public sealed class PXPropertyReference(Component? mTarget = null, string? mName = null)
{
    private static readonly int s_Hash = "PropertyBinding".GetHashCode();

    private DataMember? member;

    // The members of a dotted name before its last, and the object that they led to for that name from that target.
    private DataMember[] path = [];
    private string? cachedName;
    private Component? cachedOrigin;
    private object? cachedTarget;

    public Component? target
    {
        get => mTarget;
        set
        {
            mTarget = value;
            Reset();
        }
    }

    public string? name
    {
        get => mName;
        set
        {
            mName = value;
            Reset();
        }
    }

    public bool isValid => mTarget.Exists() && !string.IsNullOrEmpty(mName);
    public bool isEnabled => mTarget.Exists() && mTarget.Enabled;

    public static string? ToString(Component? component, string? property) =>
        component.Exists() ? $"{component.GetType().Name}.{(string.IsNullOrEmpty(property) ? "[property]" : property)}" : null;

    public static bool Convert(Type from, Type to) =>
        to.IsAssignableFrom(from)
        || to == typeof(string)
        || (to == typeof(int) && (from == typeof(string) || from == typeof(float)))
        || (to == typeof(float) && from == typeof(string));

    public static bool Convert(object? value, Type to) => value is null || TryConvert(ref value, to);

    public Type GetPropertyType() => Cache()?.Type ?? typeof(void);

    public object? Get() => Cache()?.Read(Owner);

    public bool Set(object? value)
    {
        if (Cache() is not { CanWrite: true } writable)
            return false;
        if (value is not null && !TryConvert(ref value, writable.Type))
        {
            PXGUIDebug.LogError($"Unable to convert {value.GetType()} to {writable.Type}");
            return false;
        }

        try
        {
            writable.Write(Owner, value);
            return true;
        }
        // A TargetException: an object on the path is not there, so there is nothing to write to.
        catch (Exception failure) when (failure is TargetException || (value is null && failure is TargetInvocationException))
        {
            return false;
        }
    }

    public void Set(Component? target, string? name) => (mTarget, mName) = (target, name);

    public void Clear() => Set(null, null);

    public void Reset() => member = null;

    public override bool Equals(object? obj) =>
        obj is null ? !isValid : obj is PXPropertyReference other && other.target == mTarget && other.name == mName;

    public override int GetHashCode() => s_Hash;

    public override string? ToString() => ToString(mTarget, mName);

    // A plain name belongs to the target itself, also after Set(target, name) has kept the member found for another target.
    // The owner of a dotted name is looked for again at each use while it is not there, and once the target or the name changes.
    private object? Owner
    {
        get
        {
            if (mName?.Contains('.') != true)
                return mTarget;
            if (cachedTarget is not null && cachedName == mName && ReferenceEquals(cachedOrigin, mTarget))
                return cachedTarget;

            object? owner = mTarget;
            foreach (var step in path)
                owner = step.Read(owner);
            (cachedName, cachedOrigin, cachedTarget) = (mName, mTarget, owner);
            return owner;
        }
    }

    private DataMember? Cache()
    {
        if (member is not null || !isValid)
            return member;

        string[] segments = mName!.Split('.');
        var steps = new DataMember[segments.Length];
        for (int i = 0; i < segments.Length; i++)
        {
            if (DataMember.Find(i == 0 ? mTarget!.GetType() : steps[i - 1].Type, segments[i]) is not { } step)
                return null;
            steps[i] = step;
        }

        (path, member) = (steps[..^1], steps[^1]);
        return member;
    }

    private static bool TryConvert(ref object value, Type to)
    {
        object? converted = value switch
        {
            _ when to.IsInstanceOfType(value) => value,
            _ when to == typeof(string) => System.Convert.ToString(value, CultureInfo.InvariantCulture),
            float number when to == typeof(int) => (int)MathF.Round(number, MidpointRounding.ToEven),
            string text when to == typeof(int) && int.TryParse(text, CultureInfo.InvariantCulture, out int whole) => whole,
            string text when to == typeof(float) && float.TryParse(text, CultureInfo.InvariantCulture, out float number) => number,
            _ => null,
        };
        value = converted ?? value;
        return converted is not null;
    }
}
