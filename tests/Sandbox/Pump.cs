namespace Larkspur.Tests.Sandbox;

/// <summary>Delivers what is posted to the main thread, for tests that have a run but no stage.</summary>
static class Pump
{
    public static void Until(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() => Step(condition), TimeSpan.FromSeconds(30)));

    public static HttpCall Finish(HttpCall call)
    {
        Http.Send(call);
        Until(() => call.IsDone);
        return call;
    }

    static bool Step(Func<bool> condition)
    {
        MainThread.Current.Drain();
        return condition();
    }
}
