namespace Carvona.Tests.Game.Core;

public class ObservableTests : EngineTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void ChangesAreAnnouncedDepthFirstAfterAllListenersOfTheirCause()
    {
        var (a, b, c, d) = (Watched("A"), Watched("B"), Watched("C"), Watched("D"));
        a.onValueChangeSource += (_, _, _) => (b.value, c.value) = (1, 1);
        b.onValueChangeSource += (_, _, _) => d.value = 1;
        a.value = 1;
        a.value = 1;
        Assert.Equal(["A 0>1", "B 0>1", "D 0>1", "C 0>1"], heard);
    }

    [Fact]
    public void ImmediateListenersGetTheLatestValueFirst()
    {
        var (cause, number) = (new EventVariable<object, int>(this, 0), Watched("N"));
        number.onValueChangeImmediate += (latest, changed) => heard.Add($"latest {latest}, changed {changed}");
        cause.onValueChange += (_, _) => (number.value, number.value) = (5, 6);
        cause.value = 1;
        Assert.Equal(["N 0>5", "latest 6, changed 5", "N 5>6", "latest 6, changed 6"], heard);
    }

    [Fact]
    public void AWorkersWriteIsStoredButWaitsToBeAnnounced()
    {
        var number = Watched("N");
        Host.RunInBackground(() => number.value = 3);
        Assert.Equal((3, 0), (number.value, heard.Count));
        EventVariableManager.instance.Update();
        Assert.Equal(["N 0>3"], heard);
    }

    [Fact]
    public void AFailingListenerDoesNotSilenceLaterChanges()
    {
        var (broken, number) = (new EventVariable<object, int>(this, 0), Watched("N"));
        broken.onValueChange += (_, _) => throw new InvalidOperationException();
        broken.value = 1;
        number.value = 1;
        Assert.Equal(["N 0>1"], heard);
        Assert.Equal(LogLevel.Exception, Assert.Single(TakeLog()).Level);
    }

    [Fact]
    public void ACorrectedWriteIsComparedAfterItsCorrection()
    {
        var clamped = new ControlledEventVariable<object, int>(this, 0, value => Math.Clamp(value, 0, 10));
        clamped.onValueChange += (before, after) => heard.Add($"{before}>{after}");
        clamped.value = 15;
        clamped.value = 12;
        Assert.Equal(10, clamped.value);
        Assert.Equal(["0>10"], heard);
        Assert.Equal("EventVariable(null)", new EventVariable<object, string?>(this, null).ToString());
    }

    [Fact]
    public void CollectionsCallBackAfterTheChange()
    {
        EventList<int> list = [1, 2, 3, 4];
        list.onRemove += item => heard.Add($"{item} of {list.Count}");
        list.RemoveAll(item => item % 2 == 0);
        list.Remove(9);
        list.Clear();
        EventDictionary<string, int> map = [];
        map.onAdd += (key, value) => heard.Add($"{key}={value}");
        map["new"] = 1;
        map["new"] = 2;
        Assert.Equal(["2 of 2", "4 of 2", "1 of 0", "3 of 0", "new=2"], heard);
    }

    [Fact]
    public void AWidgetDrawsOnlyWhileEnabled()
    {
        var widget = new SceneObject().Place().Add(new Widget(heard));
        widget.SetData(1);
        widget.Enabled = false;
        widget.SetData(2);
        widget.SetData(3);
        widget.Enabled = true;
        widget.SetData(4);
        Assert.Equal(["0", "1", "3", "4"], heard);
    }

    private EventVariable<object, int> Watched(string name)
    {
        var variable = new EventVariable<object, int>(this, 0);
        variable.onValueChange += (before, after) => heard.Add($"{name} {before}>{after}");
        return variable;
    }

    private sealed class Widget(List<string> drawn) : DataDrivenUI<int>
    {
        protected override void OnValueChanged_Data(int oldValue, int newValue) => drawn.Add($"{newValue}");
    }
}
