/*
 * Checks how modules, entities and two kinds of singleton come to life and go again, on a headless
 * host. The small private classes at the end are the modules, views and singletons under test.
 * Where an object should have gone, the host is stepped or waited on before the check.
 */
namespace Larkspur.Tests.Core;

public class ModuleTests
{
    [Fact]
    public void No_module_of_the_game_is_left_off_the_start_list()
    {
        using var game = new GameSession();
        game.WaitUntil(() => Client.Modules.Count > 0);

        // The filter by assembly keeps out test modules such as Lighthouse, which are no part of
        // the game.
        var declared = Utility.Assembly.GetTypeChildens(typeof(Module)).Where(type => type.Assembly == typeof(Client).Assembly);

        Assert.Empty(declared.Except(Client.Modules.Keys));
    }

    [Fact]
    public void A_view_without_a_template_goes_on_the_shared_object_which_outlasts_the_modules()
    {
        using var host = new HeadlessHost();
        var (plain, special) = (Client.StartAlone<AddressableManager>(), Client.StartAlone<Lighthouse>());

        Client.Destory();
        host.Step();

        Assert.Same(plain.view.Node, Assert.IsType<Lamp>(special.view).Node);
        Assert.True(special.view.IsAlive());
        Assert.Null(Client.GetModule<Lighthouse>());
    }

    [Fact]
    public void An_entity_is_numbered_and_takes_its_own_view_with_it_after_the_delay()
    {
        using var host = new HeadlessHost();
        Entity.Instanciate<Lighthouse, Lamp>();
        var second = Entity.Instanciate<Lighthouse, Lamp>();

        Entity.Destory(second, delay: 1);
        // 0.9 and then 0.2 seconds fall on either side of the delay of 1.
        host.Wait(0.9);
        Assert.Equal(("[1]Lighthouse", true), (second.view.Node.Name, second.view.IsAlive()));
        host.Wait(0.2);
        Assert.False(second.view.IsAlive());
    }

    [Fact]
    public void A_behaviour_singleton_keeps_its_first_instance_until_that_is_destroyed()
    {
        using var host = new HeadlessHost();
        var first = Keeper.Instance;
        var rival = SceneObject.Create("rival").Add<Keeper>();
        host.Step();
        // Here the newcomer is destroyed; with Warden below, the newcomer takes over.
        Assert.Equal((first, false), (Keeper.Instance, rival.IsAlive()));

        Keeper.DestroyInstance();
        Assert.NotSame(first, Keeper.Instance);
    }

    [Fact]
    public void A_singleton_is_gone_for_the_run_once_any_instance_of_it_is_destroyed_a_superseded_one_too()
    {
        using var host = new HeadlessHost();
        host.Tolerate("Singleton ");
        var first = Warden.Instance;
        var second = SceneObject.Create("second").Add<Warden>();
        host.Step();
        Assert.Same(second, Warden.Instance);

        // The first has already been replaced, yet its end alone turns Instance to null while the
        // second lives on.
        first.Node.Destroy();
        host.Step();

        Assert.True(second.IsAlive());
        Assert.Null(Warden.Instance);
        // Asked twice, as the first null must not make the next call create one; the search below
        // finds just the second.
        Assert.Null(Warden.Instance);
        Assert.Equal([second], host.FindAll<Warden>());
    }

    [Module(typeof(Lamp), LoadingPriority.Logic)]
    sealed class Lighthouse : Module;

    sealed class Lamp : ModuleView;

    sealed class Keeper : BehaviourSingleton<Keeper>;

    sealed class Warden : Singleton<Warden>;
}
