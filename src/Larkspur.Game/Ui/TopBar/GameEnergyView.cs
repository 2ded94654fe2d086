using System.Collections;
using SceneEvents;

namespace Larkspur.Ui;

/// <summary>The energy counter, with the time until the next unit, or until unlimited energy ends.</summary>
public sealed class GameEnergyView : ResourceView<GameEnergyView>
{
    /// <summary>What the advert dialog reports as its source when energy has run out.</summary>
    public const string AdvertSource = "game_energy_view";

    const int LongestText = 16;

    public Button energyButton = null!;
    public Label energyText = null!;
    public Label timerText = null!;
    public SceneObject normalIcon = null!;
    public SceneObject m_PlusIcon = null!;
    public SceneObject ultimateGo = null!;

    readonly char[] shown = new char[LongestText];
    readonly Pause second = new();
    Routine? countdown;
    long lastUnlimitedSecond;

    public static GameEnergyView AddTo(SceneItem parent) => AddPill(parent, null, (view, pill, button, plus) =>
    {
        (view.energyButton, view.m_PlusIcon) = (button, plus.Node);
        view.normalIcon = pill.Group("Normal");
        view.normalIcon.Picture("Texture/energy", 100).At(-140, 3);
        view.energyText = pill.label.Sized(50, 56).At(-72, 4);
        view.energyText.Node.SetParent(view.normalIcon);
        view.ultimateGo = pill.Picture("Texture/buff_energy_unlimited", 104).At(-132, 3).Hidden().Node;
        view.timerText = pill.Text(size: 34, width: 122).Tinted(Palette.Green).At(18, 4).With(label => label.Ticks = true);
    });

    /// <summary>The countdown's text. Minutes are not carried into hours.</summary>
    public static string CalLeftTime(long leftSeconds) => $"{leftSeconds / 60:00}:{leftSeconds % 60:00}";

    public static string UnlimitedTime(long leftSeconds) =>
        leftSeconds < 3600 ? CalLeftTime(leftSeconds) : $"{leftSeconds / 3600:00}:{CalLeftTime(leftSeconds % 3600)}";

    public void UpdateEnergyUI()
    {
        this.SafeKillRoutine(ref countdown);
        var unlimited = App.Buffs.GetBuff(BuffType.UnlimitedEnergy);
        normalIcon.Active = m_PlusIcon.Active = unlimited == null;
        ultimateGo.Active = unlimited != null;
        if (unlimited != null)
            timerText.Text = UnlimitedTime((long)MathF.Max(0, unlimited.LastTime));
        else if (ShowRefill())
            countdown = StartRoutine(CountDown());
    }

    protected override void Awake()
    {
        Listen<UIEvents.UpdateEnergyUI>(e =>
        {
            if (e.type == UIEvents.UpdateEnergyUI.UpdateType.ZoomInOut)
                ZoomInOut(energyText);
            UpdateEnergyUI();
        });
        Listen<OnBuffStartEvt>(e => OnBuffChanged(e.buffType));
        Listen<OnBuffUpdateEvt>(OnBuffTick);
        Listen<OnBuffFinishEvt>(e => OnBuffChanged(e.buffType));
        Listen<UIEvents.RefreshLanguage>(_ => UpdateEnergyUI());
        energyButton.Clicked.Add(OnEnergyButtonClick);
        base.Awake();
    }

    protected override void OnEnable() => UpdateEnergyUI();

    static long SecondsToNextUnit =>
        TableUtil.GameConfig.LightningRecoverTime - (GameInfo.Instance.ServerSecondTimestamp - App.UserData.LastGainEnergyTimestamp);

    static void OnEnergyButtonClick()
    {
        if (App.Buffs.IsEnergyUnlimitedMode())
            OpenEnergyUnlimitedDialog.Create().Send();
        else if (App.Energy.IsEnergyFull())
            OpenEnergyFullDialog.Create().Send();
        else if (!App.Energy.IsLackOfEnergy())
            OpenGemToEnergyDialog.Create().Send();
        else
            OpenRewardedAdToEnergyDialog.Create(AdvertSource, null, null).Send();
    }

    void OnBuffChanged(BuffType type)
    {
        if (type is BuffType.UnlimitedEnergy or BuffType.EnergyLimit)
            UpdateEnergyUI();
    }

    // Ticks come with every frame, but only unlimited energy shows its time, and in whole seconds.
    void OnBuffTick(OnBuffUpdateEvt e)
    {
        if (e.buffType != BuffType.UnlimitedEnergy || (long)e.lastTime == lastUnlimitedSecond)
            return;
        lastUnlimitedSecond = (long)e.lastTime;
        UpdateEnergyUI();
    }

    /// <summary>Shows the count and the timer; true while there is energy still to come.</summary>
    bool ShowRefill()
    {
        shown.AsSpan().TryWrite($"{App.Energy.GetEnergy()}", out var written);
        energyText.SetText(shown.AsSpan(..written));
        if (App.Energy.IsEnergyFull(exceptUnlimitedMode: true))
        {
            timerText.Text = App.Translate("TID_CODE_FULL");
            return false;
        }
        // As an int, the time is formatted without being boxed.
        var left = (int)SecondsToNextUnit;
        shown.AsSpan().TryWrite($"{left / 60:00}:{left % 60:00}", out written);
        timerText.SetText(shown.AsSpan(..written));
        return true;
    }

    // Reading the energy is what regenerates it. The refresh tells every counter, and starts this one's next countdown.
    IEnumerator CountDown()
    {
        do
            yield return second.ForReal(1);
        while (SecondsToNextUnit > 0 && ShowRefill());
        App.Energy.RefreshEnergy();
    }
}
