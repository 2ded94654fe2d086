using System.Collections;

namespace Larkspur.Home;

// What a line puts on the stage: its scene, its speaker and its extra animation, each loaded when it is needed.
public sealed partial class CommonPlotLayer
{
    const float SceneWipeTime = 1;
    const float ExtraAnimCutTime = 1;

    readonly LatestLoad sceneLoad = new();
    readonly LatestLoad roleLoad = new();
    readonly LatestLoad extraAnimLoad = new();
    bool playingExtraAnim;

    /// <summary>Shared by the scene backgrounds, which it wipes in.</summary>
    public Material sceneMat { get; } = new(StoryTemplates.Wipe);

    /// <summary>Loads every figure and scene that the stories name. Until it has run, each loads when it is needed.</summary>
    public IEnumerator Preload()
    {
        yield return null;
        var tables = TableManager.Instance;
        yield return roleLoad.Preload("PlotRole", tables.GetRolesEmotion().entries.Select(emotion => emotion.Res));
        App.Runtime.StartRoutine(sceneLoad.Preload("PlotScene", tables.GetStory().entries.Select(line => line.BgRes?.Trim())));
    }

    public bool IsSameActor() => lastData != null && lastData.npcID == currentData?.npcID;

    public bool IsSameExpression() => lastData != null && lastData.expressionID == currentData?.expressionID;

    public static void ClearChild(SceneObject parent) => parent.DestroyChildren();

    // The wipe and the frames keep their own time, so these three add nothing to a line.
    public void DoChangeSceneAnimation() { }

    public float DoShowAnim_SpeakingBg() => 0;

    public float DoShowAnim_Asidebg() => 0;

    /// <summary>Gives the time that the line must wait for its scene.</summary>
    float DoScenesChangeAnimation(PlotData line)
    {
        var scene = line.bgRes.Trim();
        if (scene == (lastData?.bgRes.Trim() ?? ""))
            return 0;
        HideBoxes();
        ClearChild(bgView.scenesBg);
        sceneLoad.Start(scene, template =>
        {
            template?.Instantiate(bgView.scenesBg);
            DressScene(sceneMat);
        });
        Tween.KillAll(sceneMat);
        sceneMat.FloatTo(StoryTemplates.WipeAmount, 0, SceneWipeTime).From(1).Eased(Ease.InQuint).OnComplete(() => DressScene(null));
        return SceneWipeTime;
    }

    void DressScene(Material? material) => bgView.scenesBg.FindAllBelow<Image>().ForEach(image => image.Material = material);

    void DoActorAppearAnimation(PlotData line)
    {
        if (line.posistion is not (ProtagonistPos.Left or ProtagonistPos.Right))
            return;
        var box = line.posistion == ProtagonistPos.Left ? leftDialogBox : rightDialogBox;
        var name = TableManager.Instance.GetRoleNameByID(line.npcID);
        var figure = TableManager.Instance.GetRolesEmotionByID(line.expressionID);
        if (name == null || figure == null)
        {
            roleLoad.Cancel();
            box.ShowNobody();
            return;
        }

        var isSameActor = IsSameActor();
        box.roleName.Text = App.Translate(name.Tid);
        box.nameRoot.Active = isSameActor;
        if (box.Shows(figure.Res))
        {
            roleLoad.Cancel();
            Enter();
            return;
        }
        if (!isSameActor)
            box.ShowNobody();
        roleLoad.Start(figure.Res, template =>
        {
            if (template == null)
            {
                Log.Error("get role asset failed");
                return;
            }
            box.ShowFigure(template);
            Enter();
        });

        void Enter()
        {
            box.nameRoot.Active = true;
            if (!isSameActor)
                GameUtils.PlayAnim(box, DialogPerformance.AppearClip);
        }
    }

    void DoExternAnimationFromRes(PlotData line) => extraAnimLoad.Start(line.animationRes, template =>
    {
        if (template == null)
        {
            Log.Error("plot anim不存在：" + line.animationRes);
            return;
        }
        ClearChild(animRoot);
        animRoot.Active = true;
        if (template.Instantiate(animRoot).Find<ClipPlayer>() is not { } player)
            return;
        HideBoxes();
        playingExtraAnim = true;
        player.Play();
        if (line.soundRes != "")
            App.PlaySound(line.soundRes);
        this.Delay(ExtraAnimCutTime, EndExtraAnim);
    });

    void EndExtraAnim() => playingExtraAnim = animRoot.Active = false;

    void ClearStage()
    {
        sceneLoad.Cancel();
        roleLoad.Cancel();
        EndExtraAnim();
        leftDialogBox.ShowNobody();
        rightDialogBox.ShowNobody();
        Tween.KillAll(sceneMat);
        sceneMat.Set(StoryTemplates.WipeAmount, 0f);
    }
}
