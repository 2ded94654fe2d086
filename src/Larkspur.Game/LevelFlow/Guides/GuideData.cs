using System.Text.Json.Nodes;

namespace Larkspur.LevelFlow;

/// <summary>The guide of one level: its steps, in the order in which they run.</summary>
public sealed class GuideData
{
    public readonly List<GuideStepData> datas = [];

    public void InitData(JsonNode? jSON)
    {
        if (jSON is null)
            return;
        foreach (var json in LevelJson.Need(jSON, "stepList").AsArray())
        {
            var step = new GuideStepData { index = datas.Count };
            step.FromJson(json);
            datas.Add(step);
        }
    }
}
