using Orvane;

namespace Hollowgate.StandIns;

/// <summary>A desktop has no store, so every review request ends in an error.</summary>
public sealed class LocalAppStore(ServiceSettings settings) : IAppStore, IReviewClient
{
    public string PageAddressPrefix => settings.StoreAddress;

    public IReviewClient CreateReviewClient() => this;

    public void RequestHandle(Action<ReviewHandle?> done) => MainThread.Post(() => done(null), Latency.Request);

    public void Launch(ReviewHandle handle, Action<bool> done) => MainThread.Post(() => done(false), Latency.Request);
}
