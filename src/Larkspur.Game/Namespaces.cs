// Keeps the shared usings valid while a folder is still empty.
namespace Larkspur.Board { internal static class BoardFolder; }
namespace Larkspur.Core { internal static class CoreFolder; }
namespace Larkspur.Data { internal static class TablesFolder; }
namespace Larkspur.DevTools { internal static class DevToolsFolder; }
namespace Larkspur.Home { internal static class HomeFolder; }
namespace Larkspur.LevelFlow { internal static class LevelFlowFolder; }
namespace Larkspur.Live { internal static class LiveFolder; }
namespace Larkspur.Online { internal static class OnlineFolder; }
namespace Larkspur.Puzzle { internal static class PuzzleFolder; }
namespace Larkspur.Store { internal static class StoreFolder; }
namespace Larkspur.Ui { internal static class UiFolder; }
