using System.Text.Encodings.Web;
using System.Text.Json;

namespace Larkspur.Online;

public enum NotifyStatus { NotDetermined, Denied, Authorized }

/// <summary>A request to the platform's own code, which reads its fields as JSON.</summary>
public abstract class NativeRequest
{
    static readonly JsonSerializerOptions Compact = new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public string ToJSON() => JsonSerializer.Serialize(this, GetType(), Compact);

    public override string ToString() => JsonSerializer.Serialize(this, GetType(), Indented);
}

/// <summary>One local notification: its type is its id, and its time the delay in milliseconds.</summary>
public sealed class NotifyObject : NativeRequest
{
    public int type;
    public string title = "", content = "", param = "";
    public long time;
    public string icon = "", subText = "";
}

public sealed class NotifyObjectList : NativeRequest
{
    public List<NotifyObject> list = [];
}

public sealed class ShareObject : NativeRequest
{
    public const int TYPE_SHARE_TEXT = 0;
    public const int TYPE_SHARE_IMAGE = 1;

    public int type;
    public string title = "", content = "", url = "", imagePath = "";

    public string ToJson() => ToJSON();
}

public sealed class EmailObject : NativeRequest
{
    public string title = "", body = "", to = "";
}
