namespace Orvane;

/// <summary>A client of the store's in-app review service. It answers on a later frame, on the main thread.</summary>
public interface IReviewClient
{
    /// <summary>Answers with a handle, or with null on an error.</summary>
    void RequestHandle(Action<ReviewHandle?> done);

    /// <summary>Runs the store's review flow and answers whether it went without an error.</summary>
    void Launch(ReviewHandle handle, Action<bool> done);
}
