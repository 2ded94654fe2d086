namespace Larkspur.DevTools;

/// <summary>A project on the level server.</summary>
public sealed class ProjectInfo
{
    public string id = "";
    public string projectName = "";
    public string displayName = "";
    public bool hasPermission;
}

/// <summary>The projects, and whether the user may add one.</summary>
public sealed class ProjectInfoList
{
    public bool canCreate;
    public readonly List<ProjectInfo> data = [];

    public void AddProject(string id, string projectName, string displayName, bool hasPermission) =>
        data.Add(new() { id = id, projectName = projectName, displayName = displayName, hasPermission = hasPermission });
}

/// <summary>A part of a project that holds levels or guides.</summary>
public sealed class ModuleInfo
{
    public string id = "";
    public string name = "";
    public string displayName = "";
    public bool hasPermission;
}

/// <summary>A project's modules, and whether the user may add one.</summary>
public sealed class ModuleInfoList
{
    public bool canCreate;
    public readonly List<ModuleInfo> data = [];

    public void AddModule(string id, string name, string displayName, bool hasPermission) =>
        data.Add(new() { id = id, name = name, displayName = displayName, hasPermission = hasPermission });
}

/// <summary>A creator, or a case: a named choice of one item for each level and group.</summary>
public sealed class UserInfo
{
    public string id = "";

    /// <summary>The login name, known only for the user who is logged in.</summary>
    public string name = "";
    public string displayName = "";

    /// <summary>True for a creator, false for a case.</summary>
    public bool userOrCase;
}

/// <summary>A module's cases and creators.</summary>
public sealed class UserInfoList
{
    public readonly List<UserInfo> data = [];

    public void AddUser(string id, string displayName, bool userOrCase) =>
        data.Add(new() { id = id, displayName = displayName, userOrCase = userOrCase });
}

/// <summary>A level number in the browser.</summary>
public sealed class LevelInfo
{
    public string id = "";
    public string displayName = "";
    public bool hasPermission;
    public int level;
}

/// <summary>The levels of one creator or case.</summary>
public sealed class LevelInfoList
{
    public readonly List<LevelInfo> data = [];

    public LevelInfo AddLevel(string id, int level, string displayName, bool hasPermission)
    {
        data.Add(new() { id = id, level = level, displayName = displayName, hasPermission = hasPermission });
        return data[^1];
    }

    public LevelInfo? FindLevelInfo(int level) => data.Find(entry => entry.level == level);
}

/// <summary>A test group's number in the browser.</summary>
public sealed class GroupInfo
{
    public int id;
}

/// <summary>The groups of one level.</summary>
public sealed class GroupInfoList
{
    public readonly List<GroupInfo> data = [];

    public GroupInfo AddGroup(int id)
    {
        data.Add(new() { id = id });
        return data[^1];
    }
}

/// <summary>One stored level or guide, without its data.</summary>
public sealed class ItemData
{
    public string id = "";
    public string createUserId = "";
    public string createUserName = "";
    public string projectId = "";
    public string projectName = "";
    public string moduleId = "";
    public string moduleName = "";
    public int level;
    public int group;
}

/// <summary>How a request ended.</summary>
public sealed class ServerResult
{
    public enum ErrorCode { Success, NetworkError, ClientError, ServerError }

    public ErrorCode errorCode;
}
