namespace Skolvar;

public sealed partial class GameManager
{
    public void TriggerCopBustingStatusEvent(bool show) => OnCopBustingStatusChange?.Invoke(show);
}
