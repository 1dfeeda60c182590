/*
 * Asks the consent endpoint about the player's region, keeps a clear answer in GamePropertiesImpl
 * and then destroys its own object. The lookup starts one frame after OnStart and is skipped when
 * a status is already known. Failed requests are repeated after a growing attempt number's
 * back-off, while a reply or a refusal ends the loop.
 */
using System.Text.Json;

namespace Ferrowind.Game.Services;

/// <summary>Finds out whether consent applies in the player's region, and stores the answer for good.</summary>
public sealed class GdprBehaviour : Component
{
    public ConsentLookup Lookup { get; init; } = LocalPlatform.Current.ConsentLookup;

    protected override void OnWake() => SceneObject.SurvivesSceneLoads = true;

    protected override void OnStart() => StartRoutine(LookUpRegion());

    private static GDPRStatus ReadStatus(string reply)
    {
        if (!Json.TryRead<Dictionary<string, JsonElement>>(reply, out var fields))
        {
            Log.Error("The consent endpoint's reply is not a JSON object.");
            return GDPRStatus.Unknown;
        }

        // A missing field yields a default JsonElement, whose kind is Undefined, so it counts as
        // Unknown, as does the string "true".
        return fields.GetValueOrDefault("status").ValueKind switch
        {
            JsonValueKind.True => GDPRStatus.Applies,
            JsonValueKind.False => GDPRStatus.DoesNotApply,
            _ => GDPRStatus.Unknown,
        };
    }

    private Routine LookUpRegion()
    {
        yield return Wait.Frame;

        for (var attempt = 1; GamePropertiesImpl.IsGdprApplicableStatic == GDPRStatus.Unknown; attempt++)
        {
            var request = Lookup.RequestAsync();
            yield return Wait.For(request);

            if (request.IsCompletedSuccessfully)
            {
                if (ReadStatus(request.Result) is var status and not GDPRStatus.Unknown)
                    GamePropertiesImpl.IsGdprApplicableStatic = status;
                // Leaves the loop even when the reply was unreadable: the status then stays
                // Unknown and this object asks no more.
                break;
            }

            // NotSupportedException is taken as a final refusal, so it is not retried.
            if (request.Exception?.GetBaseException() is NotSupportedException refused)
            {
                Log.Warning(refused.Message);
                break;
            }

            // A cancelled or unfinished request carries no exception, hence the fallback text.
            var error = request.Exception?.GetBaseException().Message ?? "No reply came in time.";
            DevelopmentLog.Write($"The consent lookup failed: {error}");
            yield return Wait.Seconds(BackOff.Seconds(attempt));
        }

        SceneObject.Destroy();
    }
}
