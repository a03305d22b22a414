/*
 * Keeps a row of displays in step with its data: on a change it destroys the displays it made,
 * then lets the subclass's Build add new ones through AddPrize or Add. Null data just empties the
 * row.
 */
namespace Carvona.Game.Store;

/// <summary>Builds a small display for each thing in a pack.</summary>
public abstract class PackContentsLine<T> : DataDrivenUI<T?> where T : class
{
    private readonly List<SceneObject> displayInstances = [];
    private T? shown;

    protected abstract void Build(T data);

    protected sealed override void OnValueChanged_Data(T? oldValue, T? newValue)
    {
        // Compares with what was last built, so setting equal data again costs no rebuild.
        if (Equals(newValue, shown))
            return;

        shown = newValue;
        displayInstances.ForEach(display => display.DestroyNow());
        displayInstances.Clear();
        if (newValue is not null)
            Build(newValue);
    }

    /// <summary>Adds a character or a ride, as wide as its row is high. Any other prize is passed over.</summary>
    protected void AddPrize(string id, UIRect row)
    {
        // Characters are tried first, so an id known to both sheets shows as a character. The
        // width is taken from the row's height now and does not follow later changes.
        if (GameController.DataSheet.Characters.TryGetCharacter(id, out var character))
            Add(PackContentTemplateReferencer.Character, character, row).SetPreferredWidth(row.Size.Y);
        else if (GameController.DataSheet.Rides.TryGetRide(id, out var ride))
            Add(PackContentTemplateReferencer.Ride, ride, row).SetPreferredWidth(row.Size.Y);
    }

    protected TDisplay Add<TDisplay, TItem>(Template<TDisplay> template, TItem item, UIRect row)
        where TDisplay : ItemDisplay<TItem>
        where TItem : class
    {
        var display = template.Instantiate(row.Object);
        display.SetData(item);
        // Recorded so that the next change can destroy it; a display created any other way would
        // stay behind.
        displayInstances.Add(display.Object);
        return display;
    }
}

public sealed class PackContentsSingleLine : PackContentsLine<DataIAPPack>
{
    public UIRect displayContainer = null!;

    protected override void Build(DataIAPPack data) => Array.ForEach(data.Prizes, id => AddPrize(id, displayContainer));
}
