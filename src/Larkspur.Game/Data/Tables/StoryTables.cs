namespace Larkspur.Data;

/// <summary>"story": story lines, each naming the next.</summary>
public sealed class TableStory : Table<string, TableStory.Entry>
{
    public sealed record Entry(
        string TxtId, string Txt, string NextTxtId, int Option, int LeftSlot, int Protagonist, int RightSlot, int Type,
        string BgRes, string Audido, string Animation, string Bgm, string BgRoom) : TableEntry;
}

/// <summary>"story_condition": when each story plays; row 1 is the opening.</summary>
public sealed class TableStoryCondition : Table<int, TableStoryCondition.Entry>
{
    public sealed record Entry(int Id, int StoryId, string Conditions) : TableEntry;
}

/// <summary>"story_string": the words of the story lines, with the same header as "string".</summary>
public sealed class TableStoryString : Table<string, TableStoryString.Entry>
{
    public sealed record Entry(
        string Id, string Type, string Name, string En, string Chs, string Ch, string Fr, string De, string It) : TableEntry;
}

/// <summary>"string": every other text; languages are found by header position.</summary>
public sealed class TableString : Table<string, TableString.Entry>
{
    public sealed record Entry(
        string Id, string Type, string Name, string En, string Chs, string Ch, string Fr, string De, string It, string Pt, string Th)
        : TableEntry;
}

/// <summary>"role_name": the names of the story's characters.</summary>
public sealed class TableRoleName : Table<int, TableRoleName.Entry>
{
    public sealed record Entry(int Id, string Des, string Tid) : TableEntry;
}

/// <summary>"roles_emotion": the figure for each expression; the id is the role times 100 plus a number.</summary>
public sealed class TableRolesEmotion : Table<int, TableRolesEmotion.Entry>
{
    public sealed record Entry(int Id, int Character, string Emotion, string Res) : TableEntry;
}

/// <summary>"nickname": names for the cup contest's rivals.</summary>
public sealed class TableNickname : Table<int, TableNickname.Entry>
{
    public sealed record Entry(int Id, string Nickname, int Gender, int Icon, int FreshUserName, int IsPetName) : TableEntry;
}

/// <summary>"story_name_tids": story names; unused.</summary>
public sealed class TableStoryNameTids : Table<int, TableStoryNameTids.Entry>
{
    public sealed record Entry(int Id, string Des, string Tid) : TableEntry;
}

/// <summary>"story_roles": story figures; unused.</summary>
public sealed class TableStoryRoles : Table<int, TableStoryRoles.Entry>
{
    public sealed record Entry(int Id, string Des, string Res) : TableEntry;
}

/// <summary>"story_scenes": story scenes; unused.</summary>
public sealed class TableStoryScenes : Table<int, TableStoryScenes.Entry>
{
    public sealed record Entry(int Id, string Des, string Res) : TableEntry;
}

/// <summary>"story_widgets": story props; unused.</summary>
public sealed class TableStoryWidgets : Table<int, TableStoryWidgets.Entry>
{
    public sealed record Entry(int Id, string Des, string Res) : TableEntry;
}
