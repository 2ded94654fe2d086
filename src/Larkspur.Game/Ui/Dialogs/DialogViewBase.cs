namespace Larkspur.Ui;

/// <summary>The view of a dialog: its pieces, its sounds, and its open and close clips.</summary>
public class DialogViewBase : ViewBase
{
    public const string OPEN_ANIMATION_KEY_WORD = "open";
    public const string CLOSE_ANIMATION_KEY_WORD = "close";
    public const string OPEN_ANIMATION_KEY_WORD1 = "appear";
    public const string CLOSE_ANIMATION_KEY_WORD1 = "disappear";

    /// <summary>Empty for silence.</summary>
    public string openSound = "open";
    public string closeSound = "close";
    public string openAnimName = "";
    public string closeAnimName = "";
    public float openAnimLength;
    public float closeAnimLength;

    /// <summary>Further ray-casters that follow the dialog's touch switch.</summary>
    public Raycaster[] otherRaycasters = [];

    /// <summary>Finds the open and close clips by the ends of their names. The last of each kind wins.</summary>
    public void InitAnimation()
    {
        openAnimName = closeAnimName = "";
        if (Find<ClipPlayer>() is not { } player)
        {
            Log.Warning($"[DialogView]{Node.Name} 不存在Animation组件");
            return;
        }
        foreach (var clip in player.States)
        {
            bool EndsIn(string end) => clip.Name.EndsWith(end, StringComparison.Ordinal);
            Log.Info(clip.Name);
            if (EndsIn(CLOSE_ANIMATION_KEY_WORD) || EndsIn(CLOSE_ANIMATION_KEY_WORD1))
                (closeAnimName, closeAnimLength) = (clip.Name, clip.Length);
            else if (EndsIn(OPEN_ANIMATION_KEY_WORD) || EndsIn(OPEN_ANIMATION_KEY_WORD1))
                (openAnimName, openAnimLength) = (clip.Name, clip.Length);
        }
    }
}
