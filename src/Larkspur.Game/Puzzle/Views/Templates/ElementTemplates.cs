/*
 * Makes templates for element codes on request, by name. Find turns an asset name into a code,
 * refuses those that HasView rejects, and returns a Template whose callback runs Build. Build
 * picks a builder by code; many begin with Empty, which makes Body and Look, or with Plain, which
 * also adds the code's picture. AddClips then gives the elements without a builder of their own
 * their players.
 */
using static Larkspur.Board.ElementType;

namespace Larkspur.Puzzle;

/// <summary>
/// The pooled template of every element code. Each is a root, which the view moves; its "Body", which hints move; and a "Look" inside
/// that, which clips move. Every child of the root stands unturned at its centre, as erasing resets them to that.
/// </summary>
public static partial class ElementTemplates
{
    const string Look = "Look";

    /// <summary>The codes that have a view: all but range markers, combinations and the stand-in for a random colour.</summary>
    public static IEnumerable<ElementType> Codes => Enum.GetValues<ElementType>().Where(HasView);

    /// <summary>
    /// Energy bombs of one family share a picture, so family 0 gives board/energy_bomb_a; another
    /// code uses its own name, as CAKE_DISH gives board/cake_dish.
    /// </summary>
    public static string PictureOf(ElementType type) => type.IsEnergyBomb()
        ? $"board/energy_bomb_{(char)('a' + EnergyBombs.Family(type))}"
        : "board/" + type.ToString().ToLowerInvariant();

    /// <summary>
    /// Range markers are told by "_ELEMENT_" in their names, so a real element named that way would
    /// get no template.
    /// </summary>
    static bool HasView(ElementType type) =>
        type is not (None or RANDOM or (>= COMPOUND_ELEMENT_BEGIN and < SPECIAL_LAUNCHER_ELEMENT_BEGIN))
        && !type.ToString().Contains("_ELEMENT_", StringComparison.Ordinal);

    /// <summary>
    /// IsDefined must come first: Enum.Parse throws on an unknown name, and would accept a bare
    /// number such as "12".
    /// </summary>
    [AssetFamily(ReusableSceneObjectManager.Folder)]
    static Template? Find(string name) =>
        Enum.IsDefined(typeof(ElementType), name) && Enum.Parse<ElementType>(name) is var type && HasView(type)
            ? new(ReusableSceneObjectManager.Folder + name, () => Build(type).Node)
            : null;

    /// <summary>
    /// The first case that fits wins, and a code without one gets a single picture plus the clips
    /// that AddClips has for it. CARPET, JAM and CEREAM get Body and Look but no picture here.
    /// </summary>
    static Component Build(ElementType type) => type switch
    {
        GENERATOR => Generator(),
        TELEPORT_HEAD => Marker<TeleportView>(type, -54),
        TELEPORT_TAIL => Marker<TeleportView>(type, 54),
        COLLECTOR => Marker<CollectorView>(type, -60),
        AIR => Marker<AirView>(type, 0),
        ICE_MACHINE => IceMachine(),
        BUBBLE_MACHINE => BubbleMachine(),
        CAKE_DISH => CakeDish(),
        TOWEL_RACK => TowelRack(),
        COFFER => Layered<CofferView>("board/big_ground", "board/coffer_", [5, 4, 3, 2, 1, 0]),
        FLOWERBED => Layered<FlowerbedView>("board/flowerbed_ground", "board/flowerbed_", [0, 1, 2, 3, 4]),
        WOOD_CRUSHER => WoodCrusher(),
        >= BOW1 and <= BOW5 => Bow(type),
        MAGIC_HAT => MagicHat(),
        BREAD_MACHINE => Plain<BreadMachineView>(type)
            .With(view => view.otherAnim = view.Player(ElementClips.Toast, ElementClips.LastToast)),
        CARPET or JAM or CEREAM => Empty<ElementView>(),
        FLOWERBUSH2 => Flowerbush(),
        >= NORMAL1 and <= NORMAL6 => Colour(type),
        >= LINE_BOMB_H and <= SQUARE_LINE_BOMB_V => Special(type),
        >= ENERGY_BOMB_A_0 and <= ENERGY_BOMB_F_10 => EnergyBomb(type),
        _ => Plain<ElementView>(type).With(view => AddClips(view, type)),
    };

    /// <summary>
    /// The fly tests run in order, so a cake gets its hop even if it has FlyComp too. The rock and
    /// other players are chosen apart from that, each as a ClipPlayer of its own.
    /// </summary>
    static void AddClips(ElementView view, ElementType type)
    {
        if (type is >= CAKE_1 and <= CAKE_8)
            view.flyAnimation = view.Player(ElementClips.Wobble, ElementClips.CakeHop);
        else if (type == BUBBLE)
            view.flyAnimation = view.Player(ElementClips.SetOff);
        else if (type is RING or DIAMOND || ElementCompType.HasComp(type, ElementCompType.FlyComp))
            view.flyAnimation = view.Player(ElementClips.ShowOff);

        if (type is >= GIFT_BOX1 and <= GIFT_BOX3)
            view.rockAnim = view.Player(ElementClips.Wobble);
        view.otherAnim = type switch
        {
            BULB1 => view.Player(ElementClips.LightUp),
            JEWELRY_BOX1 => view.Player(ElementClips.Squash),
            JEWELRY_BOX2 => view.Player(ElementClips.Vanish),
            _ => null,
        };

        // Without this the sparkles would start as soon as the box turns active; now they wait to
        // be played.
        if (type == JEWELRY_BOX2)
            EffectBook.AddTo(view, "Fx-JEWELRY-open").FindAllBelow<ParticleEmitter>().ForEach(sparkles => sparkles.PlayOnEnable = false);
    }

    static ElementView Colour(ElementType type)
    {
        var view = Plain<ElementView>(type);
        // The glow lies hidden behind the plain picture, and blingSprite and blingGo both lead to
        // its one node.
        view.blingSprite = view.normalGo!.AddSprite(PictureOf(type) + "_glow").Hidden();
        view.blingGo = view.blingSprite.Node.With(glow => glow.SendToBack());
        view.flyAnimation = view.Player(ElementClips.SetOff);
        view.particleFollower = EffectBook.AddTo(view, "Fx-GeneralTrail").Add<TargetFollower>().Hidden();
        return view;
    }

    static ElementView Special(ElementType type)
    {
        var view = Plain<ElementView>(type);
        // The aura sits in Body and not in Look, so the idle drift leaves it in place while the
        // clip's own aura track pulses it.
        view.FXGo = view.body.AddSprite("board/aura").Node.With(aura => aura.SendToBack());
        view.awaitAnimation = view.Player(ElementClips.IdleOf(type)).With(player => player.PlayOnEnable = true);
        return view;
    }

    static ElementView EnergyBomb(ElementType type)
    {
        var view = Plain<ElementView>(type);
        var number = view.EnergyNumList = view.AddPart<EnergyNumList>("EnergyNum");
        // Ten hidden digits lie on one spot, each at the index of its value, so entry 7 is the
        // picture of a 7.
        number.EnergyNum = [.. Enumerable.Range(0, 10).Select(digit => number.AddSprite($"board/digit_{digit}").At(0, -10).Hidden().Node)];
        return view;
    }

    // The level screen swaps the two children while a flowerbed blooms.
    static ElementView Flowerbush()
    {
        // Two pictures replace the usual Body and Look: body is the hidden sprout, and normalGo
        // stays unset, so a clip that moves Look has nothing to act on here.
        var view = new SceneObject().Add<ElementView>();
        view.body = view.AddSprite("board/flowerbush_sprout").Hidden().Node;
        view.AddSprite(PictureOf(FLOWERBUSH2));
        return view;
    }

    static T Plain<T>(ElementType type) where T : ElementView, new() => Empty<T>().With(view => view.normalGo!.AddSprite(PictureOf(type)));

    static T Empty<T>() where T : ElementView, new() => new SceneObject().Add<T>(view =>
    {
        view.body = view.Node.AddChild("Body");
        view.normalGo = view.body.AddChild(Look);
    });

    /// <summary>
    /// The order of the clips counts: the first must begin in the rest pose, as recycling returns
    /// the parts to its start.
    /// </summary>
    static ClipPlayer Player(this SceneItem owner, params ReadOnlySpan<Clip> clips) => owner.Node.Add<ClipPlayer>().Add(clips);
}
