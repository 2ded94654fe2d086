/*
 * Holds the loaded lists and the choice made in each, and feeds them to five recycling lists.
 * BeginLists gives each view a callback that builds the row for an index from the current fields,
 * so after a change a Refresh method only has to set the count. OnSelfInfo calls it before the
 * first refresh. Clearing runs down the chain: each Clear method empties its own level, redraws it
 * and calls the next, until the item's card is hidden.
 */
namespace Larkspur.DevTools;

// Drawing and clearing the five lists. A list is null until it has been loaded.
public sealed partial class SelectServerLevelDialog
{
    ProjectInfoList? projList;
    ModuleInfoList? moduleList;
    UserInfoList? userList;
    LevelInfoList? levelList;
    GroupInfoList? groupList;
    ProjectInfo? selectedProjectInfo;
    ModuleInfo? selectedModuleInfo;
    UserInfo? selectedUserInfo;
    LevelInfo? selectedLevelInfo;
    GroupInfo? selectedGroupInfo;

    void BeginLists()
    {
        // With three projects the list has four places: 0 to 2 are entries, and 3 is the create
        // row. If canCreate is false, place 3 goes to RowIn, which finds no entry and returns
        // null.
        View.projectListView.Begin(0, index => projList?.canCreate == true && index == projList.data.Count
            ? CreateRowIn<IProjectCreateListener>(View.projectListView, nameof(NewProjectItem), this)
            : RowIn<ProjectInfo, IProjectItemListener>(View.projectListView, index, projList?.data, selectedProjectInfo, this));
        View.moduleListView.Begin(0, index => moduleList?.canCreate == true && index == moduleList.data.Count
            ? CreateRowIn<IModuleCreateListener>(View.moduleListView, nameof(NewModuleItem), this)
            : RowIn<ModuleInfo, IModuleItemListener>(View.moduleListView, index, moduleList?.data, selectedModuleInfo, this));
        View.userListView.Begin(0, index =>
            RowIn<UserInfo, IUserItemListener>(View.userListView, index, userList?.data, selectedUserInfo, this));
        View.levelListView.Begin(0, index =>
            RowIn<LevelInfo, ILevelItemListener>(View.levelListView, index, levelList?.data, selectedLevelInfo, this));
        View.groupListView.Begin(0, index =>
            RowIn<GroupInfo, IGroupItemListener>(View.groupListView, index, groupList?.data, selectedGroupInfo, this));
    }

    // The first two lists have one more place, for the row that creates an entry.
    void RefreshProjectList() => Refresh(View.projectListView, (projList?.data.Count ?? 0) + 1);

    /// <summary>
    /// Hidden until the projects have come. After that, modules not yet loaded count as zero, which
    /// leaves one place.
    /// </summary>
    void RefreshModuleList() => Refresh(View.moduleListView, projList is null ? null : (moduleList?.data.Count ?? 0) + 1);

    /// <summary>
    /// A null list hides the view, while a loaded list without entries shows it empty.
    /// </summary>
    void RefreshUserList() => Refresh(View.userListView, userList?.data.Count);

    void RefreshLevelList() => Refresh(View.levelListView, levelList?.data.Count);

    void RefreshGroupList() => Refresh(View.groupListView, groupList?.data.Count);

    void ClearProjectList()
    {
        (projList, selectedProjectInfo) = (null, null);
        RefreshProjectList();
        ClearModuleList();
    }

    void ClearModuleList()
    {
        (moduleList, selectedModuleInfo) = (null, null);
        RefreshModuleList();
        ClearModuleData();
    }

    /// <summary>
    /// Drops what came with an item page but keeps the module chosen, which ShowItemPage needs for
    /// its next request.
    /// </summary>
    void ClearModuleData()
    {
        itemMapData = null;
        ClearUserList();
    }

    void ClearUserList()
    {
        (userList, selectedUserInfo) = (null, null);
        RefreshUserList();
        ClearLevelList();
    }

    void ClearLevelList()
    {
        (levelList, selectedLevelInfo) = (null, null);
        RefreshLevelList();
        ClearGroupList();
    }

    void ClearGroupList()
    {
        (groupList, selectedGroupInfo) = (null, null);
        RefreshGroupList();
        HideItemInfo();
    }

    /// <summary>Hides a list that has no count. One whose length stays also stays where it was scrolled to.</summary>
    static void Refresh(RecyclingList list, int? count)
    {
        list.SetActive(count is not null);
        // A list of 5 refreshed to 5 keeps its scroll position, as when only the mark moves; going
        // from 5 to 8 resets it. A null count never equals list.Count, so hiding a list resets it
        // too.
        list.SetCount(count ?? 0, resetPosition: count != list.Count);
    }

    static ListRow? RowIn<TData, TListener>(RecyclingList list, int index, List<TData>? entries, TData? selected, TListener listener)
        where TData : class where TListener : class
    {
        if (entries?.ElementAtOrDefault(index) is not { } entry)
            return null;
        var row = list.NewRow();
        // The row is found by its generic base, so the data and listener types must be those of
        // the view's template. The mark compares references: the selected entry must be the very
        // object in the list, not an equal one from another load.
        row.Node.Get<BrowserRow<TData, TListener>>().Init(index, entry, entry == selected, listener);
        return row;
    }

    static ListRow CreateRowIn<TListener>(RecyclingList list, string template, TListener listener) where TListener : class
    {
        // The template's name must be the row type's name, under which AddCreateRow registered it.
        var row = list.NewRow(template);
        row.Node.Get<CreateRow<TListener>>().Init(listener);
        return row;
    }
}
