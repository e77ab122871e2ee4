namespace Zelvan.SDK.Entities;

public partial class EntityClicker
{
    private void StopBeingClickable()
    {
    }
}
