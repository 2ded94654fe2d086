/*
 * Builds a row of the friends' ranking and fills it from a server entry. AddTo lays out the card
 * and loads the sprites a row can wear; FBFriendDialog copies such a row for each friend.
 * SetLoginFBFriendRoleInfo then writes the texts and starts a routine that downloads the portrait,
 * and the row keeps its present picture unless that succeeds.
 */
using System.Collections;
using System.Text.Json.Nodes;

namespace Larkspur.Online;

/// <summary>One row of the friends' ranking.</summary>
public sealed class LoginFBRoleInfoItem : Component
{
    public const float Gap = 5;
    const int Podium = 3;
    const float AvatarDelay = 0.01f;

    public Image selfBorder = null!;
    public Image roleNumberBorder = null!;
    public Label roleNumberText = null!;
    public Image headerImage = null!;
    public Label playerNameText = null!;
    public Label levelText = null!;

    /// <summary>The backgrounds: for the podium, and for the rest.</summary>
    public List<Sprite> rankSelfBorder = [];

    /// <summary>The badges: one for each place of the podium, and one for the rest.</summary>
    public List<Sprite> rankRoleNumberBorder = [];

    /// <summary>Counted from 0.</summary>
    public int currentRank;

    public static LoginFBRoleInfoItem AddTo(SceneItem parent, string look, float width)
    {
        var card = parent.Card(width, 112, look);
        var row = card.Node.Add<LoginFBRoleInfoItem>();
        row.selfBorder = card;
        row.rankSelfBorder = [Assets.Sprite("kit/row_gold"), Assets.Sprite("kit/row")];
        // Four sprites, rank_0 to rank_3, the last one shared by all places below the podium.
        row.rankRoleNumberBorder = [.. Enumerable.Range(0, Podium + 1).Select(rank => Assets.Sprite($"social/rank_{rank}"))];
        row.roleNumberBorder = card.Picture($"social/rank_{Podium}", 96).At(-width / 2 + 70, 2);
        row.roleNumberText = row.roleNumberBorder.Number("", 38, 52).At(0, 7);
        row.headerImage = card.Picture("portrait/0", 82).At(-width / 2 + 180, 3);
        row.headerImage.Picture("kit/portrait_frame", 93);
        row.playerNameText = card.PlayerText(42, 360).FlushLeft().At(-width / 2 + 246, 3);
        card.Text("TID_CODE_LEVEL", 28, 120).Tinted(Palette.SoftInk).FlushRight().At(width / 2 - 142, 2);
        row.levelText = card.Lettering("", Tone.Brand, 50, 104).At(width / 2 - 82, 4);
        return row;
    }

    /// <summary>
    /// The room a row takes in the list, gap included: 112 + 5 = 117 for a card made by AddTo.
    /// </summary>
    public float CurrentHeigth() => selfBorder.Node.Size.Y + Gap;

    public void SetLoginFBFriendRoleInfo(int rank, JsonNode? entry, bool isSelf)
    {
        currentRank = rank;
        // A score that cannot be read leaves the text empty rather than showing 0.
        levelText.Text = $"{entry.Field("profile").Field("score").AsInt()}";
        playerNameText.Text = entry.Field("profile").Field("nick_name").AsText()?.Readable() ?? "";
        // The player's own row keeps the card look and the rank_3 badge from AddTo, whatever the
        // rank.
        if (!isSelf)
        {
            // ^1 picks the last sprite: rank 2 still gets the gold card, and rank 3 the plain one.
            selfBorder.Sprite = rankSelfBorder[rank < Podium ? 0 : ^1];
            roleNumberBorder.Sprite = rankRoleNumberBorder[rank < Podium ? rank : ^1];
        }
        roleNumberText.Text = $"{rank + 1}";
        if (Node.IsLive)
            StartRoutine(HttpRequestImage(entry.Field("picture").AsText() ?? ""));
    }

    IEnumerator HttpRequestImage(string url)
    {
        if (!Uri.TryCreate(url.Replace(@"\u0026", "&"), UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            yield break;
        var download = Http.Send(new("GET", address.AbsoluteUri));
        yield return Wait.Until(() => download.IsDone);
        // An error is logged, while bytes that give no texture are passed over; the portrait stays
        // in both cases.
        if (download.Error != null)
        {
            Log.Error("当前的下载发生错误" + download.Error);
        }
        else if (Texture.FromEncoded(download.Bytes) is { } texture)
        {
            yield return Wait.Seconds(AvatarDelay);
            headerImage.Sprite = new(texture);
        }
    }
}
