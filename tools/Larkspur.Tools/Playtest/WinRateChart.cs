/*
 * Builds the chart as SVG text: a legend, a grid line for every 25%, then the bars in the order of
 * the reports. All positions come from the margin, bar width and height, so changing one of those
 * moves everything together.
 */
using System.Text;

namespace Larkspur.Tools;

/// <summary>A bar for each level's win rate, as SVG.</summary>
static class WinRateChart
{
    const int Margin = 44, BarWidth = 6, Height = 200;

    /// <summary>
    /// Serves both the legend and the bars; a difficulty missing here would make Draw throw.
    /// </summary>
    static readonly Dictionary<DifficultyLevel, string> Colours = new()
    {
        [DifficultyLevel.Normal] = "#6C7BF0",
        [DifficultyLevel.Hard] = "#F2645A",
        [DifficultyLevel.Arduous] = "#7A2CB0",
    };

    public static string Draw(List<LevelReport> reports)
    {
        var right = Margin + reports.Count * BarWidth;
        var svg = new StringBuilder($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {right + Margin} {Height + 2 * Margin}" """)
            .AppendLine("""font-family="sans-serif" font-size="12" fill="#5A3420"><rect width="100%" height="100%" fill="#FFF6E0"/>""");
        foreach (var (index, (difficulty, colour)) in Colours.Index())
            svg.AppendLine($"""<text x="{Margin + index * 70}" y="24" fill="{colour}" font-weight="bold">{difficulty}</text>""");
        for (var percent = 0; percent <= 100; percent += 25)
        {
            // SVG counts y downwards, so higher rates get smaller values: 25% lies at 44 + 200 -
            // 50 = 194.
            var y = Margin + Height - percent * Height / 100;
            svg.Append($"""<path d="M{Margin} {y}H{right}" stroke="#E2C28E"/>""")
                .AppendLine($"""<text x="{Margin - 4}" y="{y + 4}" text-anchor="end">{percent}%</text>""");
        }
        foreach (var (index, report) in reports.Index())
        {
            var (x, height) = (Margin + index * BarWidth, (int)Math.Round(report.WinRate * Height));
            // Drawn up from the base line, one unit narrower than its step to leave a gap. A rate
            // of 0.55 is 110 high.
            svg.AppendLine($"""<path d="M{x} {Margin + Height}v{-height}h{BarWidth - 1}v{height}" fill="{Colours[report.Difficulty]}"/>""");
            if (report.Level % 10 == 0)
                svg.AppendLine($"""<text x="{x + BarWidth / 2}" y="{Margin + Height + 16}" text-anchor="middle">{report.Level}</text>""");
        }
        return svg.AppendLine("</svg>").ToString();
    }
}
