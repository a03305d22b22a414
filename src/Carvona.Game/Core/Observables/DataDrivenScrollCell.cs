namespace Carvona.Game.Core;

/// <summary>A recycled list row that shows one value: it redraws when it is enabled, and on every change while it stays enabled.</summary>
public abstract class DataDrivenScrollCell<T> : ListCell
{
    private readonly EventVariable<DataDrivenScrollCell<T>, T> _data;

    protected DataDrivenScrollCell() => _data = new(this, default!);

    public T data
    {
        get => _data.value;
        set => _data.value = value;
    }

    /// <summary>Also called with the type's default, null included, when the cell is enabled before it has data.</summary>
    protected abstract void OnValueChanged_Data(T oldValue, T newValue);

    protected override void OnEnable()
    {
        _data.onValueChangeImmediate += OnValueChanged_Data;
        OnValueChanged_Data(data, data);
    }

    protected override void OnDisable() => _data.onValueChangeImmediate -= OnValueChanged_Data;
}
