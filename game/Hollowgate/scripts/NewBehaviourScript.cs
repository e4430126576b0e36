namespace Orvane;

/// <summary>A component with no behaviour.</summary>
public sealed class NewBehaviourScript : Component
{
    protected override void OnStart()
    {
    }

    protected override void OnUpdate()
    {
    }
}
