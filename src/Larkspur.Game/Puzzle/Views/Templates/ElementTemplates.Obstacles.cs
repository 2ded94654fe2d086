/*
 * Builds the object trees of elements and markers that need their own layout, and wires the parts
 * to the fields that their views use. The element builders start from Empty or Plain and add
 * sprites, anchors and players; Generator and Marker start from a bare object. The order of adding
 * matters, as it sets which sibling is drawn over which, unless SendToBack or BringToFront changes
 * it.
 */
using static Larkspur.Board.ElementType;

namespace Larkspur.Puzzle;

// The obstacles, machines and markers that are more than one picture.
public static partial class ElementTemplates
{
    static CakeDishView CakeDish()
    {
        var view = Empty<CakeDishView>();
        view.spriteRenderer = view.normalGo!.AddSprite(PictureOf(CAKE_DISH));
        // Two rows of four: anchors 0 to 3 stand at x -75, -25, 25 and 75 in the lower row, and 4
        // to 7 above them.
        view.slots = [.. Enumerable.Range(0, 8).Select(i => view.normalGo!.AddChild("Anchor").At(i % 4 * 50 - 75, i < 4 ? -44 : 54))];
        view.otherAnim = view.Player(ElementClips.Thud);
        return view;
    }

    static TowelRackView TowelRack()
    {
        var view = Empty<TowelRackView>();
        view.spriteRenderer = view.normalGo!.AddSprite(PictureOf(TOWEL_RACK));
        // Even anchors go left and odd ones right; 0 and 1 form the upper row, 2 and 3 the lower.
        view.slots = [.. Enumerable.Range(0, 4).Select(i => view.normalGo!.AddChild("Anchor").At(i % 2 == 0 ? -47 : 47, i < 2 ? 48 : -50))];
        view.rockAnim = view.Player(ElementClips.Thud);
        return view;
    }

    /// <summary>
    /// The array gives the drawing order, but sprites are stored by layer number, which is how a
    /// Blow names them. The numbers must be 0 to Length - 1, once each: a higher one would be out
    /// of range, and a missing one would leave a null for Reset to run into.
    /// </summary>
    static T Layered<T>(string ground, string layerPrefix, int[] backToFront) where T : LayeredObstacleView, new()
    {
        var view = Empty<T>();
        view.groundSpriteRenderer = view.body.AddSprite(ground).With(sprite => sprite.Node.SendToBack());
        view.spriteRenderers = new SpriteRenderer[backToFront.Length];
        foreach (var layer in backToFront)
            view.spriteRenderers[layer] = view.normalGo!.AddSprite(layerPrefix + layer);
        view.otherAnim = view.Player(ElementClips.Thud);
        return view;
    }

    static WoodCrusherView WoodCrusher()
    {
        var view = Empty<WoodCrusherView>();
        var look = view.normalGo!;
        look.AddSprite("board/wood_crusher_base");
        view.mWood = look.AddSprite("board/wood_crusher_beam");
        view.beamEnd = look.AddSprite("board/wood_crusher_end").Node;
        view.mShankAnimation = [Wheel(1), Wheel(-1)];
        look.AddSprite(PictureOf(WOOD_CRUSHER));
        view.mParticle = [Chips(), Chips()];
        view.audioSource = view.Node.Add<BoardSound>();
        return view;

        // The flip is on the parent, so the same Grind clip turns the lower wheel the opposite way
        // to the upper one.
        ClipPlayer Wheel(int side) =>
            look.AddChild("Wheel").At(-40, 24 * side).Scaled(1, side).AddSprite("board/wood_crusher_wheel").Player(ElementClips.Grind);

        // The first group serves a level crusher and the second an upright one, both hidden until
        // it runs. SetRunning hands its three rates to the children by position, so Recipes.Sawing
        // needs at least three styles, in the order of ChipRates.
        SceneObject Chips() => look.AddChild("Chips").At(-56, 0).Hidden().With(group =>
        {
            foreach (var style in Recipes.Sawing)
                group.AddPart<ParticleEmitter>("Chip", emitter => (emitter.Style, emitter.Area) = (style, new(0, 60)));
        });
    }

    static BowView Bow(ElementType type)
    {
        // Counts the stages from 1 for the clip names: BOW1 gives "1", "1-shake" and "1-0".
        var stage = type - BOW1 + 1;
        var view = Empty<BowView>();
        (view.animationName, view.shakeAnimationName, view.overAnimationName) = ($"{stage}", $"{stage}-shake", $"{stage}-0");
        view.skeletonAnimationLinkRight = Ribbon(0);
        view.skeletonAnimationLinkDown = Ribbon(-90);
        view.normalGo!.AddSprite(PictureOf(type));
        // The links joined Body after Look, so without this they would be drawn over the bow.
        view.normalGo!.BringToFront();
        view.skeletonAnimation = view.Node.Add<Skeleton>();
        view.skeletonAnimation.Add(ElementClips.Knot(view.animationName, view.shakeAnimationName, view.overAnimationName));
        return view;

        // It spans only the gap, so that it looks the same whichever bow is drawn first.
        Skeleton Ribbon(float angle) => view.body.AddPart<Skeleton>("Link", link =>
        {
            link.Turned(angle).Hidden().Add(ElementClips.Ribbon);
            link.Node.AddChild("Ribbon").At(56, 0).AddSprite("board/bow_link").Scaled(0.22f, 1);
        });
    }

    static MagicHatView MagicHat()
    {
        var view = Plain<MagicHatView>(MAGIC_HAT);
        var look = view.normalGo!;
        // ShowFill picks these by position, so the picture for state 1 must come first.
        view.mStates = [look.AddSprite("board/magic_hat_fill1").Hidden().Node, look.AddSprite("board/magic_hat_fill2").Hidden().Node];
        look.AddSprite("board/magic_hat_closed").Hidden();
        view.mAnimation = view.Player(ElementClips.Hat);
        return view;
    }

    static IceMachineView IceMachine()
    {
        var view = Plain<IceMachineView>(ICE_MACHINE);
        view.normalGo!.AddSprite("board/ice_machine_open").Hidden();
        view.Player(ElementClips.IceOpen);
        return view;
    }

    static BubbleMachineView BubbleMachine()
    {
        var view = Empty<BubbleMachineView>();
        SceneObject State(int number) => view.normalGo!.AddSprite($"board/bubble_machine_{number}").Node;
        (view.state1, view.state2, view.state3) = (State(1), State(2).Hidden(), State(3).Hidden());
        // The player is on state3 itself, because the view plays these clips on that object and
        // not on the root.
        view.state3.Player(ElementClips.FullGlobe);
        return view;
    }

    static GeneratorView Generator()
    {
        var view = new SceneObject().Add<GeneratorView>();
        var root = view.rootGo = view.Node.AddChild("Chute");
        root.AddSprite(PictureOf(GENERATOR)).At(0, 58);
        // The arms share one pivot, and each anchor lies 56 out from it, so turning an arm swings
        // its icon along an arc. With three arms, a fourth icon isn't shown.
        view.rotTrans = [.. Enumerable.Range(0, 3).Select(_ => root.AddChild("Arm").At(0, 4))];
        view.slotsTrans = [.. view.rotTrans.Select(arm => arm.AddChild("Anchor").At(0, 56).Scaled(0.36f))];
        view.propellerTrans = root.AddSprite("board/generator_propeller").At(-50, 62).Scaled(0.8f).Node;
        return view;
    }

    static T Marker<T>(ElementType type, float height) where T : MarkerView, new() =>
        new SceneObject().Add<T>(view => view.AddSprite(PictureOf(type)).At(0, height));
}
