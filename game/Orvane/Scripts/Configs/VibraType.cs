/// <summary>The occasions that have a haptic preset.</summary>
public enum VibraType
{
    all = 0,
    win = 1,
}
