/*
 * Tests the bridge through which game code calls platform objects by name, and the address filter
 * of Device. Shop stands on the platform side and Listener receives its answer; neither is called
 * directly by the test. An answer is queued by Post and delivered when MainThread is drained.
 */
namespace Larkspur.Tests.Engine;

public class BridgeTests
{
    [Fact]
    public void Calls_go_by_name_and_callbacks_come_in_a_later_step()
    {
        using var run = new Run();
        // With no object registered a call returns null instead of throwing, and the platform
        // counts as desktop. Registering one changes both.
        Assert.Null(Bridge.Class("shop").Call<string>("getName"));
        Assert.Equal(DevicePlatform.Desktop, Device.Platform);

        Bridge.Register("shop", new Shop());
        var listener = new Listener();
        string[] products = ["a", "b"];
        // The names begin with a small letter while the methods begin with a capital: "query"
        // reaches Query and "onFound" reaches OnFound.
        Bridge.Class("shop").Call("query", products, listener);
        Assert.Equal((DevicePlatform.Android, "corner"), (Device.Platform, Bridge.Class("shop").Get<string>("name")));
        Assert.Null(listener.Found);
        MainThread.Current.Drain();
        Assert.Equal(products, listener.Found);
        // A missing method on a registered object does throw, unlike a call on a class that is not
        // there.
        Assert.Throws<MissingMethodException>(() => Bridge.Class("shop").Call("steal"));
    }

    [Fact]
    public void Only_web_and_mail_addresses_are_opened()
    {
        using var run = new Run();
        // The shell paths, with and without a scheme, and the empty text must be ignored without
        // an exception.
        foreach (var address in new[] { "https://example.com/terms", "/bin/sh", "file:///bin/sh", "mailto:help@example.com", "" })
            Device.OpenAddress(address);
        Assert.Equal(["https://example.com/terms", "mailto:help@example.com"], Device.Host.OpenedAddresses);
    }

    sealed class Shop : BridgeObject
    {
        public string Name => "corner";

        public void Query(string[] products, BridgeProxy listener) => listener.Post("onFound", products);
    }

    sealed class Listener() : BridgeProxy("shop.Listener")
    {
        public string[]? Found { get; private set; }

        public void OnFound(string[] products) => Found = products;
    }
}
