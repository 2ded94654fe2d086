/*
 * Coins and gems take the same path. The short overload aims at the counter's icon and hands over
 * to the full one, which splits the change into steps and sends a flight event. As pieces land,
 * the callback sends the counter its next value.
 */
using UIEvents;

namespace Larkspur.Core;

// Coins and gems that fly to their counter, which counts up as they land. With no counter on screen nothing flies or calls back.
public sealed partial class GameRuntime
{
    const float FlightSeconds = 1;

    public void FlyCoinCommon(int fromCoin, int toCoin, int flyCount, Vector2 worldPosFrom, Action? onComplete = null, bool explode = false)
    {
        if (GameMoneyView.Current is { } counter)
            FlyCoinCommon(fromCoin, toCoin, flyCount, worldPosFrom, counter.iconTrans.Position, onComplete, explode);
    }

    public void FlyCoinCommon(int fromCoin, int toCoin, int flyCount, Vector2 worldPosFrom, Vector2 toPos, Action? onComplete, bool explode)
    {
        // Checked again because callers can come straight here with a target of their own.
        if (GameMoneyView.Current is null)
            return;
        var steps = GameUtils.GenLerpIntArray(fromCoin, toCoin, flyCount);
        // The piece count is steps.Length, not flyCount, so landing indexes match the array.
        PlayFlyCoinAnim.Create(toCoin - fromCoin, worldPosFrom, toPos, FlightSeconds, OnLanded, onComplete, steps.Length, explode).Send();

        // Only the last index is flagged as last: with 5 steps, i = 4.
        void OnLanded(int i) => UpdateCoinUI.Create(steps[i], UpdateCoinUI.UpdateType.ZoomInOut, i == steps.Length - 1).Send();
    }

    public void FlyGemCommon(int fromGem, int toGem, int flyCount, Vector2 worldPosFrom, Action? onComplete = null, bool explode = false)
    {
        if (GameGemView.Current is { } counter)
            FlyGemCommon(fromGem, toGem, flyCount, worldPosFrom, counter.iconTrans.Position, onComplete, explode);
    }

    public void FlyGemCommon(int fromGem, int toGem, int flyCount, Vector2 worldPosFrom, Vector2 toPos, Action? onComplete, bool explode)
    {
        if (GameGemView.Current is null)
            return;
        var steps = GameUtils.GenLerpIntArray(fromGem, toGem, flyCount);
        PlayFlyGenAnim.Create(toGem - fromGem, worldPosFrom, toPos, FlightSeconds, OnLanded, onComplete, steps.Length, explode).Send();

        // Captures this call's own steps, so overlapping flights don't mix their values.
        void OnLanded(int i) => UpdateGemUI.Create(steps[i], UpdateGemUI.UpdateType.ZoomInOut, i == steps.Length - 1).Send();
    }
}
