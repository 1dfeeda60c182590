/*
 * Checks the table of level plans for size, distinct outlines and connected parts, from the plans'
 * own data without running a game.
 */
namespace Ferrowind.Game.Tests.Core;

public sealed class LevelPlanTests
{
    [Fact]
    public void TheLevelsGrowAsPlannedAndNoTwoHaveOneOutline()
    {
        var plans = LevelPlans.All;

        Assert.Equal([2, 2, 3, 4, 4, 4, 4, 6, 6, 6, 6, 6, 6, 8, 8, 8, 9, 9, 9, 9], plans.Select(plan => plan.Parts.Count));
        Assert.Equal(plans.Select((_, index) => index == 1 ? 1 : 2), plans.Select(plan => plan.CubesByPower.Count));
        Assert.Distinct(plans.Select(plan => string.Concat(plan.Parts.Select(part => (part.Column, part.Row)).Order())));
    }

    [Fact]
    public void EveryPartIsReachedEdgeToEdgeFromASoftEntrance() => Assert.All(LevelPlans.All, plan =>
    {
        Assert.Equal(new LevelPlan.Part(0, 0, Power: 0), plan.Parts[0]);

        List<LevelPlan.Part> reached = [plan.Parts[0]];
        // The list grows while it is walked: each part adds its edge neighbours not yet in it, and
        // the loop ends once none are new, so a detached part leaves the count short.
        for (var i = 0; i < reached.Count; i++)
        {
            var from = reached[i];
            var neighbours = plan.Parts.Where(to => Math.Abs(to.Column - from.Column) + Math.Abs(to.Row - from.Row) == 1);
            reached.AddRange([.. neighbours.Except(reached)]);
        }

        Assert.Equal(plan.Parts.Count, reached.Count);
    });
}
