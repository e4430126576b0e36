namespace Hollowgate.Tests.EngineTests;

/// <summary>A takeover that does nothing but stay.</summary>
internal sealed record Cover(SceneObject Root) : ITakeover
{
    public void Update(float realSeconds)
    {
    }
}
