namespace Wickerfell.Platform.Device;

/// <summary>The store's own prompt for a rating.</summary>
public interface IReviewFlow
{
    /// <summary>Answers null on an error.</summary>
    Task<ReviewInfo?> RequestAsync();

    /// <summary>Ends when the prompt has closed; false on an error.</summary>
    Task<bool> LaunchAsync(ReviewInfo info);
}

/// <summary>Leave to show the prompt once.</summary>
public sealed class ReviewInfo;
