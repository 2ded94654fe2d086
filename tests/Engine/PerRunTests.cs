/*
 * Shows that a PerRun value starts afresh in each Run and that entering an earlier Run brings its
 * value back.
 */
namespace Larkspur.Tests.Engine;

public class PerRunTests
{
    [Fact]
    public void Each_run_sees_its_own_value()
    {
        var counter = new PerRun<int>(() => 10);
        using var first = new Run();
        counter.Value++;
        using var second = new Run();
        Assert.Equal(10, counter.Value);
        first.Enter();
        Assert.Equal(11, counter.Value);
    }
}
