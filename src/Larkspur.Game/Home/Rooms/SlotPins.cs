namespace Larkspur.Home;

/// <summary>The look of a slot's <see cref="IconButton"/>.</summary>
static class SlotPins
{
    const float Size = 132;

    public static void AddTo(SceneObject room, RoomSlot slot, Vector2 position)
    {
        slot.blankButton = room.Picture("kit/selection_glow", 220).Named("Blank").At(position.X, position.Y).Hidden()
            .Animated(new Clip("anim_button_down", 0.2f).Pop("", length: 0.2f, peak: 0.9f))
            .Node.Add<Button>();

        var icons = slot.iconButton = room.Group(slot.Node.Name + " pins", Size, Size).At(position.X, position.Y).Add<IconButton>();
        var root = icons.btnRoot = icons.Group("Pins").Bobbing(height: 9);
        (icons.icon_add, icons.add_VFX) = BuyPin(root, "Add", "kit/plus");
        (icons.icon_paint, icons.paint_VFX) = BuyPin(root, "Paint", "icons/brush");
        icons.change = Pin(root, "Change", "kit/hub_ring", "icons/brush").With(pin => pin.Picture("icons/star", 54).At(44, 46));
        icons.change_t = Pin(root, "ChangeFreely", "kit/hub_ring", "icons/brush");
        icons.locked = Pin(root, "Locked", "kit/ring_grey", "kit/lock", iconSize: 62);
    }

    static (Button Pin, SceneObject Glow) BuyPin(SceneObject root, string name, string icon)
    {
        var pin = Pin(root, name, "home/pin", icon);
        var glow = pin.Group("Glow");
        glow.SendToBack();
        glow.Picture("kit/glow", 250);
        glow.Picture("home/halo", 200).At(0, 4).Pulsing(peak: 1.12f);
        glow.Sparkles(200, 200, rate: 4);
        return (pin, glow);
    }

    static Button Pin(SceneObject root, string name, string ring, string icon, float iconSize = 84)
    {
        var pin = root.Group(name, Size, Size).Scaled(0).Add<Button>();
        pin.Face = pin.AddImage(ring);
        pin.Picture(icon, iconSize).At(0, 5);
        return pin;
    }
}
