namespace Orvane;

/// <summary>The platform's store, as far as reviews go.</summary>
public interface IAppStore
{
    /// <summary>The address of an application's page, up to the application's identifier.</summary>
    string PageAddressPrefix { get; }

    IReviewClient CreateReviewClient();
}
