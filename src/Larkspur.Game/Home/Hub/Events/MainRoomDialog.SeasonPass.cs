/*
 * Shows the season pass button once the pass is unlocked, and plays the badges won in a level into
 * it. UnlockSeasonPass settles whether the button is there, and InitSeasonPass then fills it and
 * subscribes to the events that change it. AddExpToSeasonPass hands the waiting badges to the
 * CollectBadges routine, which covers the screen with View.Mask until its Finish step.
 */
using System.Collections;

namespace Larkspur.Home;

// The season pass's button, and the badges that fly into it after a win.
public sealed partial class MainRoomDialog
{
    const float FirstBadgeSeconds = 1;
    const float BadgeGapSeconds = 0.3f;

    SeasonPassButtonItem PassButton => View.SeasonPassButton.Get<SeasonPassButtonItem>();

    void UnlockSeasonPass()
    {
        // Must come before the flag is read, so that a pass unlocked by this very level shows its
        // button at once.
        SeasonPass.UnlockAt(level);
        View.SeasonPassButton.SetActive(App.UserData.IsUnlockSeasonPass);
    }

    void InitSeasonPass()
    {
        SeasonPass.CheckSeason();
        if (App.UserData.IsUnlockSeasonPass)
            PassButton.Init(SeasonPass.UnclaimedCount);
        View.SeasonPassButton.Clicked.Add(() => SceneEvents.OpenSeasonPassDialog.Create(0, false, null).Send());
        Listen<UIEvents.ShowSeasonPassButton>(_ => ShowButton());
        Listen<UIEvents.RefreashNotRecievedNum>(OnResetSeasonPassNum);
        Listen<UIEvents.AddExpToSeasonPass>(AddExpToSeasonPass);
    }

    void ShowButton()
    {
        if (View.SeasonPassButton.Node.Active)
            return;
        App.UserData.IsUnlockSeasonPass = true;
        View.SeasonPassButton.SetActive(true);
        PassButton.Init(SeasonPass.UnclaimedCount);
    }

    void OnResetSeasonPassNum(UIEvents.RefreashNotRecievedNum evt)
    {
        PassButton.ResetNum(SeasonPass.UnclaimedCount, evt.num);
        PassButton.RefreashIcon();
    }

    void AddExpToSeasonPass(UIEvents.AddExpToSeasonPass evt)
    {
        var badges = App.UserData.GetExpNum;
        // Taken and cleared before the routine starts, so that a second event cannot fly the same
        // badges again. With nothing to fly, the callback still runs, or its caller would wait for
        // good.
        App.UserData.GetExpNum = 0;
        if (badges <= 0 || SeasonPass.Requirement <= 0)
        {
            evt.OnCompleted?.Invoke();
            return;
        }
        View.Mask.Active = true;
        StartRoutine(CollectBadges(badges, evt.OnCompleted, SeasonPass.Requirement, SeasonPass.FillsGemBox));
    }

    IEnumerator CollectBadges(int num, Action? OnCompleted, int targetElement, bool isDiamonds)
    {
        var flightSeconds = HomeTemplate.BadgeFlight.Length;
        yield return Wait.Seconds(FirstBadgeSeconds);
        for (var i = 0; i < num; i++)
        {
            var badge = View.KeyAni.Node.CopyTo(View.KeyAni.Node.Parent);
            badge.Active = true;
            App.PlaySound("ui_camera_close_en");
            badge.Destroy(flightSeconds);
            yield return Wait.Seconds(BadgeGapSeconds);
        }
        // Three badges take 1 + 3 × 0.3 = 1.9 seconds to send off. The last has then been flying
        // for 0.3 seconds, and the impact follows after a further 70% of the flight time.
        yield return Wait.Seconds(flightSeconds * 0.7f);

        App.PlaySound("ui_battle_pass_icon_attack");
        View.KeyEffect.Play();
        yield return Wait.Seconds(GameUtils.PlayAnim(View.SeasonPassButton, HomeTemplate.BadgeImpact.Name) * 0.3f);
        if (isDiamonds)
            Finish();
        else
            PassButton.ProgressChange(() => this.Delay(BadgeGapSeconds, Finish));

        void Finish()
        {
            View.Mask.Active = false;
            // With a requirement of 10, an experience of 9 goes straight to the callback, while 10
            // opens the pass dialog, which receives the callback instead.
            if (App.UserData.CurrentLevelExp < targetElement)
                OnCompleted?.Invoke();
            else
                SceneEvents.OpenSeasonPassDialog.Create(num, false, OnCompleted).Send();
        }
    }
}
