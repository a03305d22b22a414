namespace Carvona.Game.Core;

/// <summary>Holds a static value that begins afresh when the engine is started again, as tests and tools do.</summary>
public sealed class PerRun<T>(Func<T> initial)
{
    private IHost? run;
    private T value = default!;

    public T Value
    {
        get => run == App.Host ? value : Value = initial();
        set => (run, this.value) = (App.Host, value);
    }
}
