namespace Lumora.UI;

/// <summary>How a turn gets from one set of angles to another.</summary>
public enum RotateMode
{
    Shortest,

    /// <summary>Through all the degrees in between, so that 720 is two whole turns.</summary>
    AllTheWay,
}
