namespace Hollowgate.Engine;

/// <summary>The platform's handler of web addresses. Call it through <see cref="Network.OpenPage"/>.</summary>
public interface IBrowser
{
    void Open(Uri address);
}
