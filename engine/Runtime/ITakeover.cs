namespace Hollowgate.Engine;

/// <summary>Something that covers the whole game, such as a full-screen ad. Behind it no time passes and no touch arrives.</summary>
public interface ITakeover
{
    /// <summary>The object whose canvases get the pointer meanwhile.</summary>
    SceneObject Root { get; }

    /// <summary>Called once a frame in place of the game.</summary>
    void Update(float realSeconds);
}
