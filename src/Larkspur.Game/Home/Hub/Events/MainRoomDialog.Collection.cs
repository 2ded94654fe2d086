// TODO: placeholder
namespace Larkspur.Home;

public sealed partial class MainRoomDialog
{
    void InitElementsCollection() { }
}

static partial class HomeTemplate
{
    static void AddCollection(MainRoomView view, SceneObject column) { }
}
