/*
 * Works on lists of bindings: runs them, and adds or removes them without duplicates. Entries are
 * compared through Equals, so two bindings with the same target and method name count as one.
 * Additions end in AddUnlessPresent and removals in RemoveFirst, while Set replaces the whole
 * content.
 */
namespace Carvona.Game.UI;

public sealed partial class PXEventDelegate
{
    /// <summary>Runs every binding. One that fails is logged and does not stop the rest, and a binding may change the list.</summary>
    public static void Execute(List<PXEventDelegate>? list)
    {
        int index = 0;
        // The count is read anew each round because a binding may change the list; for a null list
        // the comparison is false and nothing runs.
        while (index < list?.Count)
        {
            PXEventDelegate? binding = list[index];
            binding?.ExecuteLoggingFailure();
            // If the slot no longer holds the binding that just ran, the index stays. When the
            // entry at 1 removes itself, the former entry 2 moves to 1 and runs next instead of
            // being skipped.
            if (index >= list.Count || !ReferenceEquals(list[index], binding))
                continue;
            if (binding is { oneShot: true })
                list.RemoveAt(index);
            else
                index++;
        }
    }

    /// <summary>
    /// A target that exists and a non-empty name are enough here, even if the name leads to no
    /// method.
    /// </summary>
    public static bool IsValid(List<PXEventDelegate>? list) => list is not null && list.Exists(binding => binding is { isValid: true });

    public static PXEventDelegate? Set(List<PXEventDelegate>? list, Callback callback)
    {
        Set(list, new PXEventDelegate(callback));
        return list?[0];
    }

    public static void Set(List<PXEventDelegate>? list, PXEventDelegate binding)
    {
        list?.Clear();
        list?.Add(binding);
    }

    public static PXEventDelegate? Add(List<PXEventDelegate>? list, Callback? callback, bool oneShot = false) =>
        AddUnlessPresent(list, callback, new PXEventDelegate(callback) { oneShot = oneShot });

    public static PXEventDelegate? Add(List<PXEventDelegate>? list, PXEventDelegate binding, bool? oneShot = null)
    {
        bool once = oneShot ?? binding.oneShot;
        // Without a usable target and name there is only the callback to pass on, and it may be
        // null.
        if (binding.mRawDelegate || !binding.mTarget.Exists() || string.IsNullOrEmpty(binding.mMethodName))
            return Add(list, binding.mCachedCallback, once);
        // The list gets its own binding and parameter array, but the Parameter objects in the
        // array are shared with the source.
        var copy = new PXEventDelegate(binding.mTarget, binding.mMethodName) { oneShot = once, mParameters = binding.mParameters?[..] };
        return AddUnlessPresent(list, binding, copy);
    }

    public static bool Remove(List<PXEventDelegate>? list, Callback callback) => RemoveFirst(list, callback);

    public static bool Remove(List<PXEventDelegate>? list, PXEventDelegate binding) => RemoveFirst(list, binding);

    private static PXEventDelegate? AddUnlessPresent(List<PXEventDelegate>? list, object? identity, PXEventDelegate binding)
    {
        if (list is null)
        {
            PXGUIDebug.LogWarning("Attempting to add a callback to a list that's null");
            return null;
        }
        // The entry already there is returned with its own oneShot unchanged. A null identity
        // matches an entry that is not valid.
        if (list.Find(entry => entry?.Equals(identity) == true) is { } present)
            return present;
        list.Add(binding);
        return binding;
    }

    private static bool RemoveFirst(List<PXEventDelegate>? list, object identity)
    {
        int index = list?.FindIndex(entry => entry?.Equals(identity) == true) ?? -1;
        if (index >= 0)
            list!.RemoveAt(index);
        return index >= 0;
    }

    private void ExecuteLoggingFailure()
    {
        try
        {
            Execute();
        }
        catch (Exception failure)
        {
            // A reflected call wraps what the method threw, so the inner exception is the one that
            // tells the cause.
            Exception cause = failure.InnerException ?? failure;
            PXGUIDebug.LogError($"{cause.Message}\n{cause.StackTrace}");
        }
    }
}
