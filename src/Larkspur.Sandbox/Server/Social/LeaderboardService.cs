/*
 * Builds a ranking from the people a request lists plus the caller, and serves portrait pictures
 * over plain HTTP. Rank gets each profile through FriendService, so made-up people are ranked like
 * real users. The pictures come from BorrowPortraits, which has to be called separately. Until
 * then ServeAvatar answers 404.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using SkiaSharp;

namespace Larkspur.Sandbox;

/// <summary>Ranks the caller among the friends that the request names, and serves their pictures.</summary>
public sealed class LeaderboardService : ISandboxService
{
    SandboxServer server = null!;
    /// <summary>
    /// Replaced as a whole and never changed once assigned. Being volatile, the new list is seen by
    /// requests on other threads.
    /// </summary>
    volatile List<byte[]> avatars = [];

    public void Map(SandboxServer server)
    {
        this.server = server;
        server.MapGame("zr/leaderboard/fb", Rank);
        server.MapRaw("/avatars", ServeAvatar);
    }

    /// <summary>Takes the game's portraits as the pictures. Call it from a run, as the server cannot read content itself.</summary>
    public void BorrowPortraits()
    {
        if (avatars.Count > 0)
            return;
        List<byte[]> pictures = [];
        // Portraits are numbered from 0 without gaps, and the first missing number ends the
        // search. The list index is therefore the number in the picture's address.
        while (Assets.Find<Sprite>($"portrait/{pictures.Count}") is { } portrait)
        {
            using var pixels = portrait.CopyPixels(SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var view = pixels.PeekPixels();
            using var png = view.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
            pictures.Add(png.ToArray());
        }
        // Assigned only when complete, so a request sees either no pictures or the full set.
        avatars = pictures;
    }

    /// <summary>
    /// A missing profile, a missing key, text such as "7" and a fraction all count as 0.
    /// </summary>
    static int NumberIn(JsonNode? profile, string key) =>
        profile?[key] is JsonValue value && value.TryGetValue(out int number) ? number : 0;

    JsonNode Rank(SandboxRequest request)
    {
        var accounts = server.Service<AccountService>();
        var caller = accounts.UserOf(request);
        var ownPicture = $"http://{server.Authority}/avatars/{Math.Max(0, NumberIn(accounts.ProfileOf(caller), "profile_photo"))}";
        // The caller comes last, and DistinctBy keeps the first of equal identifiers. If the
        // request already names the caller, the picture given there wins over ownPicture.
        var players = request.Items.Select(friend => (Identifier: $"{friend["identifier"]}", Picture: $"{friend["picture"]}"))
            .Append((Identifier: accounts.IdentifierOf(caller), Picture: ownPicture));
        // The sort is stable, so equal scores keep the request's order: 12, 40, 12 becomes 40,
        // then the first 12, then the second. The profile goes into the row without a clone, so
        // ProfileOf must return a node that has no parent.
        var entries =
            from player in players.DistinctBy(player => player.Identifier)
            let profile = server.Service<FriendService>().ProfileOf(accounts.UserIdFor(player.Identifier))
            orderby NumberIn(profile, "score") descending
            select new JsonObject { ["identifier"] = player.Identifier, ["picture"] = player.Picture, ["profile"] = profile };
        return Reply.Ok(new JsonArray([.. entries]));
    }

    async Task ServeAvatar(HttpContext context)
    {
        // A negative index or one past the end gives null, and so the same 404 as a name that is
        // not a number.
        if (!int.TryParse(Path.GetFileName(context.Request.Path.Value), out var index) || avatars.ElementAtOrDefault(index) is not { } png)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        context.Response.ContentType = "image/png";
        await context.Response.Body.WriteAsync(png);
    }
}
