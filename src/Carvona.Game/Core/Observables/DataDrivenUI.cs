namespace Carvona.Game.Core;

/// <summary>A widget that shows one value: it redraws when it is enabled, and on every change while it stays enabled.</summary>
public abstract class DataDrivenUI<T> : Component
{
    private readonly EventVariable<DataDrivenUI<T>, T> data;

    protected DataDrivenUI() => data = new(this, default!);

    public T Data => data.value;

    public void SetData(T data) => this.data.value = data;

    /// <summary>Also called with the type's default, null included, when the widget is enabled before it has data.</summary>
    protected abstract void OnValueChanged_Data(T oldValue, T newValue);

    protected virtual void OnEnableSub() { }

    protected virtual void OnDisableSub() { }

    protected sealed override void OnEnable()
    {
        data.onValueChangeImmediate += OnValueChanged_Data;
        OnValueChanged_Data(Data, Data);
        OnEnableSub();
    }

    protected sealed override void OnDisable()
    {
        OnDisableSub();
        data.onValueChangeImmediate -= OnValueChanged_Data;
    }
}
