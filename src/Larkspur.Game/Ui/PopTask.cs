// TODO: placeholder
namespace Larkspur.Ui;

public sealed class PopTask(PopTaskData data, Action onComplete)
{
    public void Execute()
    {
        // The data's own callback finishes before onComplete is called.
        data.OnComplete?.Invoke();
        onComplete();
    }
}
