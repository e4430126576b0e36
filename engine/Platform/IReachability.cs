namespace Hollowgate.Engine;

/// <summary>The platform's answer to whether there is a network. It must be cheap enough to ask every frame.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}
