/*
 * Turns a click on a row into the next steps along the chain of project, module, creator or case,
 * level, group and item. Projects, modules and item pages are asked of the server, with callbacks
 * wrapped by HoldTouchUntil. Creators, levels and groups are then cut from the one page held in
 * itemMapData, with no further request. The load methods choose an entry themselves and go on to
 * the next list, so a new page can run straight through to LookUpItem, which shows or hides the
 * item's card.
 */
namespace Larkspur.DevTools;

// Each choice clears the lists to its right, and loads or builds them again.
public sealed partial class SelectServerLevelDialog
{
    ItemMapData? itemMapData;

    public void OnSelect(ProjectItem item)
    {
        selectedProjectInfo = item.GetData();
        // Needed to move the mark: rows compare their entry with the selected field when they are
        // drawn.
        RefreshProjectList();
        ClearModuleList();
        LoadModuleList(selectedProjectInfo.id);
    }

    public void OnSelect(ModuleItem item)
    {
        selectedModuleInfo = item.GetData();
        RefreshModuleList();
        // No clear is needed here, since ShowItemPage empties everything from the creators on
        // before it asks.
        ShowItemPage(0);
    }

    public void OnSelect(UserItem item)
    {
        selectedUserInfo = item.GetData();
        RefreshUserList();
        // userOrCase is true for a creator and false for a case, so choosing a case hides the
        // paging row.
        View.pageRoot.Active = selectedUserInfo.userOrCase;
        ClearLevelList();
        LoadLevelList(selectedUserInfo);
    }

    public void OnSelect(LevelItem item)
    {
        selectedLevelInfo = item.GetData();
        RefreshLevelList();
        ClearGroupList();
        LoadGroupList(selectedUserInfo!, selectedLevelInfo);
    }

    public void OnSelect(GroupItem item)
    {
        selectedGroupInfo = item.GetData();
        RefreshGroupList();
        LookUpItem();
    }

    /// <summary>
    /// The defaults say what to choose once the page has come. Apply passes all three to return to
    /// its item; turning a page passes only the creator.
    /// </summary>
    void ShowItemPage(int page, string? defaultUserId = null, int? defaultLevel = null, int? defaultGroup = null)
    {
        this.page = page;
        View.pageInputField.Text = $"{page}";
        if (selectedModuleInfo is null)
            return;
        ClearModuleData();
        Server.GetItemMapData(selectedModuleInfo.id, page, HoldTouchUntil<ItemMapData>(index =>
        {
            itemMapData = index;
            if (index is not null)
                LoadUserList(index, defaultUserId, defaultLevel, defaultGroup);
        }));
    }

    void LoadProjectList()
    {
        Log.Info("load proj list");
        Server.GetProjectList(HoldTouchUntil<ProjectInfoList>(list =>
        {
            // Only projects shown under the name in projctName stay in the list. A null reply
            // leaves projList null.
            list?.data.RemoveAll(project => project.displayName != projctName);
            projList = list;
            RefreshProjectList();
        }));
    }

    void LoadModuleList(string projectId) => Server.GetModuleList(projectId, HoldTouchUntil<ModuleInfoList>(list =>
    {
        moduleList = list;
        RefreshModuleList();
    }));

    void LoadUserList(ItemMapData index, string? defaultUserId, int? defaultLevel, int? defaultGroup)
    {
        userList = index.GetAuthorList();
        var first = userList.data.FirstOrDefault();
        // Cases stand before creators in this list, so FindLast prefers the creator if a case has
        // the same id. Without a default, the first entry's id is sought.
        var preferred = userList.data.FindLast(entry => entry.id == (defaultUserId ?? first?.id));
        selectedUserInfo = preferred ?? first;
        RefreshUserList();
        // A page without the wanted creator keeps the paging row, as the way back.
        if (selectedUserInfo is not null)
            View.pageRoot.Active = preferred?.userOrCase ?? true;
        // If the wanted creator is not on this page, the first entry is marked, but its levels
        // load only when it is clicked.
        if (preferred is not null)
            LoadLevelList(preferred, defaultLevel, defaultGroup);
    }

    void LoadLevelList(UserInfo author, int? defaultLevel = null, int? defaultGroup = null)
    {
        levelList = new();
        foreach (var level in itemMapData!.GetLevelList(author.id, author.userOrCase))
            levelList.AddLevel($"{level}", level, $"第{level}关", hasPermission: true);
        // With levels 3 and 7, a default of 7 chooses 7; no default, or one that is not found,
        // falls back to 3.
        selectedLevelInfo = (defaultLevel is { } wanted ? levelList.FindLevelInfo(wanted) : null) ?? levelList.data.FirstOrDefault();
        RefreshLevelList();
        if (selectedLevelInfo is null)
            return;
        View.levelListView.ScrollTo(levelList.data.IndexOf(selectedLevelInfo));
        LoadGroupList(author, selectedLevelInfo, defaultGroup);
    }

    void LoadGroupList(UserInfo author, LevelInfo level, int? defaultGroup = null)
    {
        groupList = new();
        foreach (var group in itemMapData!.GetGroupList(author.id, level.level, author.userOrCase))
            groupList.AddGroup(group);
        // Unlike the level, a wanted group has no fallback. With groups 1 and 2, no default
        // chooses 1, while a default of 5 chooses none and LookUpItem hides the card.
        selectedGroupInfo = groupList.data.Find(group => defaultGroup is null || group.id == defaultGroup);
        RefreshGroupList();
        LookUpItem();
    }

    void LookUpItem()
    {
        // All three choices must be set, and the page must hold the item. A case may name an item
        // of another page, and then the card is hidden.
        if ((selectedUserInfo, selectedLevelInfo, selectedGroupInfo) is ({ } author, { } level, { } group)
            && itemMapData?.getItemData(author.id, level.level, group.id, author.userOrCase) is { } item)
            ShowItemInfo(selectedItemData = item);
        else
            HideItemInfo();
    }

    /// <summary>Switches touch off, so that one load runs at a time, and gives the callback that ends the wait.</summary>
    Action<bool, T?> HoldTouchUntil<T>(Action<T?> onReply) where T : class
    {
        SetTouchEnabled(false);
        return (_, reply) =>
        {
            // A reply that comes after the dialog has closed is dropped before it can touch a
            // view.
            if (!IsOpen)
                return;
            // Touch returns only after this call, so no click lands while the lists are being
            // rebuilt. The success flag is ignored, so onReply must accept null.
            onReply(reply);
            SetTouchEnabled(true);
        };
    }
}
