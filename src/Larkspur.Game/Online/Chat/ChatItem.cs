/*
 * Draws one chat message as a row whose height follows its text. Dress builds the row's pieces
 * once, and SetChatItem then fills them for a message, picking frames and bubble by whether the
 * player wrote it. FitBubble comes last, because it measures the text that was just set.
 */
namespace Larkspur.Online;

/// <summary>One line of the chat: a portrait, and a bubble that grows with its text.</summary>
public sealed class ChatItem : Component
{
    /// <summary>
    /// The division drops fractions of a second. The age is taken without its sign, so a time ahead
    /// of the local clock reads like one equally far in the past.
    /// </summary>
    const long NanosecondsPerSecond = 1_000_000_000;
    /// <summary>
    /// Years are counted as 365 days flat and cut to whole ones: 364 days still reads as days, 800
    /// days as 2 years.
    /// </summary>
    const int DaysPerYear = 365;
    const float BubbleTop = 40;
    const float WidestText = 880;
    static readonly Vector2 BubblePadding = new(56, 32);

    public Image HeaderImage = null!;
    public Label NickName = null!;
    public Label ChatContent = null!;
    public Label Timer = null!;
    public SpriteArray AllHeaderImage = SpriteArray.Portraits;
    public Image HeaderBorder = null!;
    public Image ChatContentBorder = null!;
    public Sprite SelfChatContentBorder = null!;
    public Sprite OtherChatContentBorder = null!;
    public Sprite SelfHeaderBorder = null!;
    public Sprite OtherHeaderBorder = null!;
    public int ItemIndex = -1;

    public static void Dress(SceneObject row) => row.Add<ChatItem>(item =>
    {
        (item.SelfChatContentBorder, item.OtherChatContentBorder) = (Assets.Sprite("kit/row_highlight"), Assets.Sprite("kit/row"));
        (item.SelfHeaderBorder, item.OtherHeaderBorder) = (Assets.Sprite("kit/portrait_frame_gold"), Assets.Sprite("kit/portrait_frame"));
        item.HeaderImage = row.Picture("portrait/0", 90).AnchoredTo(0, 1).At(56, -58);
        item.HeaderBorder = item.HeaderImage.Picture("kit/portrait_frame", 102);
        item.NickName = row.PlayerText(28, 500).Tinted(Palette.Blue).FlushLeft().AnchoredTo(0, 1).At(136, -20);
        item.Timer = row.Text("", 24, 220).Tinted(Palette.SoftInk).FlushRight().AnchoredTo(1, 1).At(-16, -20);
        // Anchored and pivoted at its top left corner, so that the bubble grows to the right and
        // downwards while that corner stays put.
        item.ChatContentBorder = row.Card(200, 76, "row").AnchoredTo(0, 1).Pivoted(0, 1).At(122, -BubbleTop);
        item.ChatContent = item.ChatContentBorder.PlayerText(32, WidestText).At(0, 3);
        (item.ChatContent.Wraps, item.ChatContent.MinSize, item.ChatContent.Align) = (true, 0, Align.Left);
    });

    /// <summary>How long ago a time in nanoseconds was, in the largest whole unit, in the player's language.</summary>
    public static string CalcTimeChange(long time) =>
        (Clock.UtcNow - DateTime.UnixEpoch.AddSeconds(time / NanosecondsPerSecond)).Duration() switch
        {
            { Days: >= DaysPerYear and var days } => Ago("YEAR", days / DaysPerYear),
            { Days: > 0 and var days } => Ago("DAY", days),
            { Hours: > 0 and var hours } => Ago("HOUR", hours),
            { Minutes: > 0 and var minutes } => Ago("MINUTE", minutes),
            _ => App.Translate("TID_CHAT_TIME_NOW"),
        };

    /// <summary>
    /// The unit becomes part of the text key: "DAY" with 3 looks up TID_CHAT_TIME_DAYS for a count
    /// of 3.
    /// </summary>
    static string Ago(string unit, int count) => App.TranslateCount($"TID_CHAT_TIME_{unit}S", count);

    public void SetChatItem(int index, ChatData message)
    {
        // A message without content leaves the row as it was, ItemIndex included.
        if (message.content is null)
            return;
        ItemIndex = index;
        var isOwn = message.userId == App.Runtime.account.UserId;
        // The player's own lines take the present portrait and name from App.UserData, so old
        // lines follow a later change. For others, a portrait that is no number becomes 0.
        var portrait = isOwn ? App.UserData.HeadIconIndex : int.TryParse(message.profilePhoto, out var number) ? number : 0;
        NickName.Text = Nicknames.Shown(isOwn ? App.UserData.NickName : message.nickName).Readable();
        HeaderImage.Sprite = AllHeaderImage.GetSprite(portrait) ?? AllHeaderImage.GetSprite(0);
        HeaderBorder.Sprite = isOwn ? SelfHeaderBorder : OtherHeaderBorder;
        ChatContentBorder.Sprite = isOwn ? SelfChatContentBorder : OtherChatContentBorder;
        Timer.Text = CalcTimeChange(message.time);
        ChatContent.Text = message.content.content.AsText()?.Readable() ?? "";
        FitBubble();
    }

    /// <summary>
    /// The width must be set first, since the height of wrapped text depends on it. A text 300 wide
    /// and 40 high gets a 301 by 40 box, a 357 by 72 bubble and a row 112 high; a text wider than
    /// 880 wraps at that width.
    /// </summary>
    void FitBubble()
    {
        var text = ChatContent.Node;
        text.Size = text.Size with { X = MathF.Min(WidestText, ChatContent.PreferredWidth + 1) };
        text.Size = text.Size with { Y = ChatContent.PreferredHeight };
        ChatContentBorder.Node.Size = text.Size + BubblePadding;
        Node.Size = Node.Size with { Y = BubbleTop + ChatContentBorder.Node.Size.Y };
    }
}
