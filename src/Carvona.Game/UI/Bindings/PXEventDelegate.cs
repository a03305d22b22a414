namespace Carvona.Game.UI;

/// <summary>A call of a component's method that is named in the scene and looked up on first use.</summary>
public sealed partial class PXEventDelegate
{
    public delegate void Callback();

    private static readonly int s_Hash = nameof(PXEventDelegate).GetHashCode();

    public string description = "";
    public bool oneShot;

    private Component? mTarget;
    private string? mMethodName;
    private Parameter[]? mParameters;
    private Callback? mCachedCallback;
    private bool mRawDelegate;

    public PXEventDelegate() { }

    public PXEventDelegate(Component? target, string? methodName) => Set(target, methodName);

    public PXEventDelegate(Callback? call)
    {
        if (call?.Target is Component component)
        {
            Set(component, GetMethodName(call));
            return;
        }
        mCachedCallback = call;
        mRawDelegate = call is not null;
    }

    public Component? target { get => mTarget; set => Set(value, mMethodName); }

    /// <summary>A method's name, or a dotted path of members that ends in one.</summary>
    public string? methodName { get => mMethodName; set => Set(mTarget, value); }

    public Parameter[]? parameters => Resolved().mParameters;

    /// <summary>Argument sources given ahead of the look-up, which a later change of target keeps.</summary>
    public Parameter[]? Arguments { get; init; }

    public bool isValid => Resolved().mRawDelegate || (mTarget.Exists() && !string.IsNullOrEmpty(mMethodName));
    public bool isEnabled => Resolved().mRawDelegate || (mTarget.Exists() && mTarget.Enabled);

    /// <summary>Whether the name leads to a method that can be called.</summary>
    public bool IsCallable => Resolved().mCachedCallback is not null || mMethod is not null;

    public static string GetMethodName(Callback callback) => callback.Method.Name;

    public static bool IsValid(Callback? callback) => callback is not null;

    public void Set(Component? target, string? methodName)
    {
        Clear();
        mTarget = target;
        mMethodName = methodName;
    }

    public void Clear()
    {
        mTarget = null;
        mMethodName = null;
        mParameters = null;
        mCachedCallback = null;
        mRawDelegate = false;
        mCached = false;
        mMethod = null;
    }

    /// <returns>False when there is no method to call.</returns>
    public bool Execute()
    {
        if (!IsCallable)
            return false;
        if (mCachedCallback is not null)
            mCachedCallback();
        else
            InvokeWithArguments();
        return true;
    }

    public override bool Equals(object? obj) => obj switch
    {
        null => !isValid,
        Callback call => call.Equals(mCachedCallback) || (call.Target as Component == mTarget && GetMethodName(call) == mMethodName),
        PXEventDelegate other => other.mTarget == mTarget && other.mMethodName == mMethodName,
        _ => false,
    };

    public override int GetHashCode() => s_Hash;

    public override string? ToString()
    {
        if (!mTarget.Exists())
            return mRawDelegate ? "[delegate]" : null;
        string method = string.IsNullOrEmpty(mMethodName) ? "[delegate]" : description is "" ? mMethodName : description;
        return $"{mTarget.GetType().Name}/{method}";
    }
}
