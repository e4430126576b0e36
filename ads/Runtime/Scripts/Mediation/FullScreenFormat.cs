namespace Tavrin.Ads;

/// <summary>A full-screen format, with what its view tells analytics and the log at each step that the views share.</summary>
public sealed record FullScreenFormat(
    AdsType Type,
    (string Event, string Log) CallLoad,
    (string Event, string Log) LoadDone,
    (string Event, string Log) LoadFailed,
    (string Event, string Log) CallShow,
    string PassedLogic,
    string Displayed);
