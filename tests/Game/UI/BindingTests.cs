/*
 * Checks how a delegate and a property reference turn a name or dotted path into a member of a
 * component, and what they answer when that fails. The tests work on the nested Counter, whose
 * private methods and public fields are reached by name. Most compare the returned answer with the
 * counter's own field, so a call that claims success without acting is caught. xUnit builds a new
 * instance for each case, so the count starts at 0.
 */
namespace Carvona.Tests.Game.UI;

public sealed class BindingTests : EngineTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so the counter is spawned ahead of
    /// App.Start.
    /// </summary>
    private readonly Counter counter = SceneObject.Spawn("Counter").Add<Counter>();

    [Theory]
    [InlineData("Bump", true, 1)]
    [InlineData("Self.Self.Bump", true, 1)]
    [InlineData("Bmup", false, 0)]
    [InlineData("BumpAndTell", false, 0)]
    public void AMethodIsFoundByItsNameOrPathUnlessItReturnsSomething(string name, bool isCalled, int count) =>
        Assert.Equal((isCalled, count), (new PXEventDelegate(counter, name).Execute(), counter.count));

    [Fact]
    public void AListRunsOnPastFailuresAndRemovals()
    {
        List<PXEventDelegate> list = [];
        list.Add(new PXEventDelegate(() => list.RemoveAt(0)));
        list.Add(new PXEventDelegate(() => throw new InvalidOperationException()));
        list.Add(new PXEventDelegate(counter, "Bump") { oneShot = true });
        list.Add(new PXEventDelegate(counter, "Add") { Arguments = [new(10)] });

        PXEventDelegate.Execute(list);
        PXEventDelegate.Execute(list);

        // The first run adds 1 and then 10. Bump is one-shot and gone by the second run, which
        // adds only 10, giving 21. A run that stopped at the exception would never get to Bump.
        Assert.Equal(21, counter.count);
    }

    /// <summary>
    /// Text must parse as a whole number, so "12.5" is refused. A float is rounded, with halves
    /// going to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData("12", true, 12)]
    [InlineData("12.5", false, 0)]
    [InlineData(2.5f, true, 2)]
    [InlineData(3.5f, true, 4)]
    public void APropertyReferenceConvertsWhatItCan(object value, bool isWritten, int expected)
    {
        var reference = new PXPropertyReference(counter, "Self.count");
        Assert.Equal(isWritten, reference.Set(value));
        Assert.Equal(expected, reference.Get());
    }

    [Fact]
    public void APropertyReferenceGivenAnotherTargetWritesThatOne()
    {
        var other = SceneObject.Spawn("Other").Add<Counter>();
        var reference = new PXPropertyReference(counter, "count");
        reference.Set(3);
        reference.Set(other, "count");
        reference.Set(5);
        Assert.Equal((3, 5, 5), (counter.count, other.count, reference.Get()));
    }

    [Fact]
    public void APathWhoseMiddleArrivesLaterReachesItOnceItIsThere()
    {
        var reference = new PXPropertyReference(counter, "inner.count");
        Assert.Null(reference.Get());

        counter.inner = SceneObject.Spawn("Inner").Add<Counter>();
        Assert.True(reference.Set("8"));
        // The outer count stays 0, which shows that the write went through inner and not to the
        // field of the same name on the starting object.
        Assert.Equal((8, 8, 0), (reference.Get(), counter.inner.count, counter.count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APathGivenAnotherTargetReachesThroughThatOne(bool isSetTogether)
    {
        var other = SceneObject.Spawn("Other").Add<Counter>();
        var reference = new PXPropertyReference(counter, "Self.count");
        reference.Set(3);
        // Both ways of changing the target must drop the object already reached through Self, or
        // the 5 would land in the first counter.
        if (isSetTogether)
            reference.Set(other, "Self.count");
        else
            reference.target = other;
        reference.Set(5);
        Assert.Equal((3, 5, 5), (counter.count, other.count, reference.Get()));
    }

    [Fact]
    public void WritingThroughAMiddleThatIsNotThereAnswersFalse()
    {
        var reference = new PXPropertyReference(counter, "inner.count");
        Assert.False(reference.Set("8"));
        Assert.False(reference.Set(null));
        Assert.Equal(0, counter.count);
    }

    private sealed class Counter : Component
    {
        public int count;
        public Counter? inner;

        public Counter Self => this;

        private void Bump() => count++;

        private void Add(int amount) => count += amount;

        /// <summary>
        /// Increments before it returns, so a count of 0 proves that the refused method was not
        /// run.
        /// </summary>
        private int BumpAndTell() => ++count;
    }
}
