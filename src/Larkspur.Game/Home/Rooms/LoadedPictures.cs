namespace Larkspur.Home;

/// <summary>Shows pictures that may still be on their way.</summary>
static class LoadedPictures
{
    /// <summary>Keeps the image hidden until the load has given a picture.</summary>
    /// <param name="isStillWanted">Asked when a late picture arrives, for a list cell that may show something else by then.</param>
    public static void ShowWhenLoaded(this Image image, AssetHandle<Sprite> load, Func<bool>? isStillWanted = null)
    {
        (image.Sprite, image.Enabled) = (load.Result, load.Result != null);
        if (load.IsDone)
            return;
        load.Then(_ =>
        {
            if (image.IsAlive() && isStillWanted?.Invoke() != false)
                image.ShowWhenLoaded(load);
        });
    }

    /// <summary>An image for a room's icon, with rounded corners.</summary>
    public static Image RoomPicture(this SceneItem parent, float width, float y)
    {
        var window = parent.Group("Window", width, width * 9 / 16).At(0, y);
        window.Add<ClipMask>().CornerRadius = 26;
        window.AddPart<Image>("Ground").Stretched().Tinted(Palette.Sand);
        return window.AddImage("kit/blank").Named("Room").Stretched();
    }
}
