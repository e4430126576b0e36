/*
 * Builds a fixed set of waits once, when the class is initialised, so that routines can reuse them
 * instead of creating their own. The fields are readonly, so none can be swapped at run time.
 * Names give the seconds with p as the decimal point, as in Wait0p25Secs for 0.25, but a few are
 * rounded, so check the argument where exact timing counts.
 */
namespace Lumora.Core.Runtime.Utils;

/// <summary>Ready-made waits that routines share. The delays run on scaled time.</summary>
public static class WaitUtils
{
    /// <summary>
    /// Lasts until the frame ends and not for a set delay, so its length varies with the frame
    /// rate.
    /// </summary>
    public static readonly Wait WaitForFrame = Wait.EndOfFrame;
    public static readonly Wait Wait0Sec = Wait.Seconds(0);
    public static readonly Wait Wait0p001Sec = Wait.Seconds(0.001f);
    public static readonly Wait Wait0p005Sec = Wait.Seconds(0.005f);
    public static readonly Wait Wait0p01Sec = Wait.Seconds(0.01f);
    public static readonly Wait Wait0p02Sec = Wait.Seconds(0.02f);
    /// <summary>
    /// Out of numerical order, which has no effect because each field is initialised on its own.
    /// </summary>
    public static readonly Wait Wait0p015Sec = Wait.Seconds(0.015f);
    public static readonly Wait Wait0p03Sec = Wait.Seconds(0.03f);
    public static readonly Wait Wait0p05Sec = Wait.Seconds(0.05f);
    public static readonly Wait Wait0p1Sec = Wait.Seconds(0.1f);
    public static readonly Wait Wait0p12Sec = Wait.Seconds(0.12f);
    public static readonly Wait Wait0p15Sec = Wait.Seconds(0.15f);
    public static readonly Wait Wait0p2Sec = Wait.Seconds(0.2f);
    public static readonly Wait Wait0p25Secs = Wait.Seconds(0.25f);
    public static readonly Wait Wait0p3Sec = Wait.Seconds(0.3f);
    public static readonly Wait Wait0p35Sec = Wait.Seconds(0.35f);
    public static readonly Wait Wait0p4Sec = Wait.Seconds(0.4f);
    public static readonly Wait Wait0p5Sec = Wait.Seconds(0.5f);
    public static readonly Wait Wait0p55Sec = Wait.Seconds(0.55f);
    public static readonly Wait Wait0p6Sec = Wait.Seconds(0.6f);
    /// <summary>
    /// Two thirds of a second to three places: three in a row last 2.001 seconds, not the 1.98 the
    /// name suggests.
    /// </summary>
    public static readonly Wait Wait0p66Sec = Wait.Seconds(0.667f);
    public static readonly Wait Wait0p7Sec = Wait.Seconds(0.7f);
    public static readonly Wait Wait0p8Sec = Wait.Seconds(0.8f);
    public static readonly Wait Wait0p9Sec = Wait.Seconds(0.9f);
    public static readonly Wait Wait1Sec = Wait.Seconds(1);
    public static readonly Wait Wait1p1Sec = Wait.Seconds(1.1f);
    public static readonly Wait Wait1p2Sec = Wait.Seconds(1.2f);
    /// <summary>
    /// One and a third seconds, 0.033 longer than the name says.
    /// </summary>
    public static readonly Wait Wait1p3Sec = Wait.Seconds(1.333f);
    public static readonly Wait Wait1p4Sec = Wait.Seconds(1.4f);
    public static readonly Wait Wait1p5Sec = Wait.Seconds(1.5f);
    public static readonly Wait Wait1p533Sec = Wait.Seconds(1.533f);
    public static readonly Wait Wait1p6Sec = Wait.Seconds(1.6f);
    public static readonly Wait Wait1p7Sec = Wait.Seconds(1.7f);
    public static readonly Wait Wait1p8Sec = Wait.Seconds(1.8f);
    public static readonly Wait Wait1p9Sec = Wait.Seconds(1.9f);
    public static readonly Wait Wait2Secs = Wait.Seconds(2);
    public static readonly Wait Wait3Secs = Wait.Seconds(3);
    public static readonly Wait Wait3p5Secs = Wait.Seconds(3.5f);
    public static readonly Wait Wait4Secs = Wait.Seconds(4);
    public static readonly Wait Wait4p1Sec = Wait.Seconds(4.1f);
    public static readonly Wait Wait4p65Secs = Wait.Seconds(4.65f);
    public static readonly Wait Wait5Secs = Wait.Seconds(5);
    public static readonly Wait Wait8Secs = Wait.Seconds(8);
    /// <summary>
    /// Named for a use and not a length; no other field here holds 0.08 seconds.
    /// </summary>
    public static readonly Wait Text = Wait.Seconds(0.08f);
}
