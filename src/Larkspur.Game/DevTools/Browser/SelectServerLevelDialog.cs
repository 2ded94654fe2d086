/*
 * Logs in to the level server and handles the browser's buttons. Init wires only Back; the rest
 * are wired in OnSelfInfo, once the login and the user request have both succeeded, and then the
 * lists are set up and the projects loaded. Paging needs a chosen creator or case, while Play and
 * Apply use selectedItemData, which LookUpItem sets. Replies can come after the dialog has closed,
 * so those that touch its views check IsOpen first.
 */
namespace Larkspur.DevTools;

/// <summary>Browses the level server, and plays a stored level or guide. This file: the start, and the buttons.</summary>
public sealed partial class SelectServerLevelDialog : GameViewDialogBase<SelectServerLevelView>,
    IProjectItemListener, IModuleItemListener, IUserItemListener, ILevelItemListener, IGroupItemListener,
    IProjectCreateListener, IModuleCreateListener
{
    const string projctName = "Match3";

    /// <summary>The item last shown. It outlives the lists that led to it.</summary>
    ItemData? selectedItemData;
    /// <summary>
    /// Counts from 0, and the input field shows it unchanged.
    /// </summary>
    int page;

    static ServerManager Server => ServerManager.Instance;

    static string userName => Settings.Get("level_server_user", "developer");

    static string password => Settings.Get("level_server_password");

    bool IsOpen => this.IsAlive() && !IsClosing;

    public void Init()
    {
        View.backButton.Clicked.Add(OnBackButtonClick);
        Log.Info("init");
        // A failed login stops here, with the lists unfilled and Back the only button wired.
        Server.Login(userName, password, isLoggedIn =>
        {
            if (isLoggedIn)
                Server.GetSelfInfo(OnSelfInfo);
        });
    }

    public override void OnBackKey() => OnBackButtonClick();

    public void OnBackButtonClick() => CloseDialog();

    public void OnPrevButtonClick() => TurnTo(page - 1);

    public void OnNextButtonClick() => TurnTo(page + 1);

    public void OnPageInput(string text)
    {
        // With a creator chosen, "12" asks for page 12 and "-3" ends at page 0. Text that is no
        // number, or a missing choice, puts the current page back in the field.
        if (selectedUserInfo is not null && int.TryParse(text, out var wanted))
            TurnTo(wanted);
        else
            View.pageInputField.Text = $"{page}";
    }

    public void OnPlayButtonClick()
    {
        if (selectedItemData is not { } item)
            return;
        // The module's name decides, and the match is case-sensitive. The first module is passed
        // as a delegate, so it is looked up when PlayGuide calls for it and is null if no modules
        // are loaded then.
        if (item.moduleName.Contains("guide", StringComparison.Ordinal))
            ServerLevels.PlayGuide(item, () => moduleList?.data.FirstOrDefault());
        else
            ServerLevels.Play(item);
    }

    public void OnApplyButtonClick()
    {
        if (selectedItemData is not { } item)
            return;
        Server.ApplyItem(item.moduleId, item.level, item.group, set: true, item.id, isApplied =>
        {
            if (!isApplied || !IsOpen)
                return;
            UIEvents.ShowPromptText.Create("应用关卡成功！").Send();
            // Asks for the page again, as the dialog stands when the reply comes. The creator,
            // level and group are those of the item that was applied, even if another has been
            // chosen meanwhile.
            ShowItemPage(page, item.createUserId, item.level, item.group);
        });
    }

    public void CheckItemExist(string moduleId, string uid, int level, int group, Action<bool>? onResult) =>
        Server.CheckItemExist(moduleId, uid, level, group, onResult);

    public void OnCopyUserInfoButtonClick() => Device.Clipboard = "";

    // Levels are written as text, so the browser creates and edits nothing.
    public void OnCreate(NewProjectItem item) { }

    public void OnCreate(NewModuleItem item) { }

    public void OnCreateLevelButtonClick() { }

    public void OnDeleteButtonClick() { }

    public void OnCloneButtonClick() { }

    public void OnEditButtonClick() { }

    void OnSelfInfo(bool isKnown, UserInfo? self)
    {
        if (!isKnown || !IsOpen)
            return;
        View.prevButton.Clicked.Add(OnPrevButtonClick);
        View.nextButton.Clicked.Add(OnNextButtonClick);
        View.pageInputField.EditEnded.Add(OnPageInput);
        View.playButton.Clicked.Add(OnPlayButtonClick);
        View.applyButton.Clicked.Add(OnApplyButtonClick);
        // Comes before ClearProjectList, which refreshes all five views and so needs their row
        // callbacks in place.
        BeginLists();
        ClearProjectList();
        LoadProjectList();
    }

    /// <summary>
    /// Previous on page 0 asks for page 0 again. The creator's id goes along, so that the new page
    /// opens at the same creator if it has one.
    /// </summary>
    void TurnTo(int wanted)
    {
        if (selectedUserInfo is not null && IsOpen)
            ShowItemPage(Math.Max(0, wanted), selectedUserInfo.id);
    }

    void ShowItemInfo(ItemData item)
    {
        View.itemInfoGo.Active = true;
        View.projectLabel.Text = $"项目: {item.projectName}";
        View.moduleLabel.Text = $"模块: {item.moduleName}";
        View.createrLabel.Text = $"创建者: {item.createUserName}";
        View.levelLabel.Text = $"Level: {item.level}";
        View.groupLabel.Text = $"Group: {item.group}";
    }

    void HideItemInfo() => View.itemInfoGo.Active = false;
}
