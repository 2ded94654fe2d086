/*
 * Holds two tables: Ids leads from level and group to a text id, and Texts leads from that id to
 * the JSON. Several levels or groups can name the same id and so share one text. Read and Write
 * must keep the same field order, since the bytes carry no field names: first the levels with
 * their groups, then the texts.
 */
using static Larkspur.Data.BinaryUtils;

namespace Larkspur.Data;

/// <summary>
/// JSON texts by level and player group, each stored once under an id: the body of a level block or of the guide catalogue.
/// </summary>
public sealed class LevelTexts
{
    public OrderedDictionary<int, OrderedDictionary<int, string>> Ids { get; } = [];

    public OrderedDictionary<string, string> Texts { get; } = [];

    /// <summary>A level's ids by group; asking lists the level.</summary>
    public OrderedDictionary<int, string> GroupsOf(int level) => Ids.TryGetValue(level, out var groups) ? groups : Ids[level] = [];

    public string? IdOf(int group, int level) => Ids.GetValueOrDefault(level)?.GetValueOrDefault(group);

    /// <summary>
    /// Null if the level, the group or the text itself is missing, so an id that leads to no text
    /// counts as no entry.
    /// </summary>
    public string? TextOf(int group, int level) => IdOf(group, level) is { } id ? Texts.GetValueOrDefault(id) : null;

    /// <summary>
    /// Replaces the level's id for that group. An id already in use gets the new text for every
    /// entry that names it.
    /// </summary>
    public void Add(int level, int group, string id, string text)
    {
        GroupsOf(level)[group] = id;
        Texts[id] = text;
    }

    /// <summary>
    /// Adds to what is already held. If the bytes end early this throws, and the entries read so
    /// far remain.
    /// </summary>
    public void Read(byte[] bytes, ref int index)
    {
        for (var levels = ReadInt(bytes, ref index); levels > 0; levels--)
        {
            // A level that is already listed loses its earlier groups here.
            var groups = Ids[ReadInt(bytes, ref index)] = [];
            for (var count = ReadInt(bytes, ref index); count > 0; count--)
                groups[ReadInt(bytes, ref index)] = ReadString(bytes, ref index);
        }
        // C# evaluates the key in the brackets before the value on the right, which matches the
        // order in the bytes: id first, then text. A count of zero or less reads nothing.
        for (var count = ReadInt(bytes, ref index); count > 0; count--)
            Texts[ReadString(bytes, ref index)] = ReadString(bytes, ref index);
    }

    public void Write(ref byte[] bytes, ref int index)
    {
        WriteInt(ref bytes, ref index, Ids.Count);
        foreach (var (level, groups) in Ids)
        {
            WriteInt(ref bytes, ref index, level);
            WriteInt(ref bytes, ref index, groups.Count);
            foreach (var (group, id) in groups)
            {
                WriteInt(ref bytes, ref index, group);
                WriteString(ref bytes, ref index, id);
            }
        }
        WriteInt(ref bytes, ref index, Texts.Count);
        foreach (var (id, text) in Texts)
        {
            WriteString(ref bytes, ref index, id);
            WriteString(ref bytes, ref index, text);
        }
    }
}
