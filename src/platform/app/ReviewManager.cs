namespace Ferrowind.Platform.App;

/// <summary>The store's permission to show its review prompt once.</summary>
public sealed class PreparedReview;

public interface ReviewManager
{
    Task<PreparedReview> PrepareReviewAsync();
    Task LaunchReviewAsync(PreparedReview review);
}

/// <summary>Succeeds without a prompt, as a store may.</summary>
internal sealed class LocalReviewManager(ServiceHost host) : ReviewManager
{
    public Task<PreparedReview> PrepareReviewAsync() => host.Answer(Outages.Review, () => new PreparedReview());

    public Task LaunchReviewAsync(PreparedReview review) => host.Answer(Outages.Review);
}
