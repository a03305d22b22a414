/*
 * Keeps the index of the selected tab and tells listeners about a selection. Select stores the
 * index, switches the tabs' images if disableSelected is set, and then raises the event.
 * Separately, enabling and disabling the component each play their own list of effects groups.
 */
namespace Carvona.Game.UI;

public sealed class TabBarObject
{
    /// <summary>Despite its name, shown on every tab but the selected one.</summary>
    public SceneObject selectedImage = null!;
}

/// <summary>A row of tabs of which one is selected, or none until a screen selects the first.</summary>
public sealed class TabBarMenuHandler : Component
{
    public delegate void OnTabBarSelectionEvent(int index);

    public bool disableSelected = true;
    public bool alwaysRaiseEvent;
    public List<TabBarObject> selectionList = [];
    public List<PXEffectsGroup> effectsOnEnable = [];
    public List<PXEffectsGroup> effectsOnDisable = [];

    public event OnTabBarSelectionEvent? onTabBarSelectionChanged;

    public int currentSelectedIndex { get; private set; } = -1;

    public void Select(int index)
    {
        if (index == currentSelectedIndex && !alwaysRaiseEvent)
            return;
        // Stored before the event, so a listener reads the new index, and its own Select of the
        // same index returns at once unless alwaysRaiseEvent is set.
        currentSelectedIndex = index;
        if (disableSelected)
        {
            // An index outside the list matches no tab: after tab 2, Select(-1) shows every image.
            for (int i = 0; i < selectionList.Count; i++)
                selectionList[i].selectedImage.SetActive(i != index);
        }

        onTabBarSelectionChanged?.Invoke(index);
    }

    protected override void OnEnable() => StartRoutine(PlayInNextFrame(effectsOnEnable));

    protected override void OnDisable() => Play(effectsOnDisable);

    private static IEnumerator<Wait> PlayInNextFrame(List<PXEffectsGroup> groups)
    {
        yield return Wait.Frame;
        Play(groups);
    }

    private static void Play(List<PXEffectsGroup> groups) => groups.ForEach(group => group.Play(forward: true));
}
