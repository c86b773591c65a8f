/*
 * Puts trains of wagons on straight branches and runs the game until they stop or change branch,
 * then compares the wagons' places. AddTrain gives a speed of one unit a frame and a Step of 4,
 * which is the length from the first wagon to the last and not the gap between neighbours. The
 * wagon listed last leads.
 */
using SnakeIsle.Game.Spline;

namespace SnakeIsle.Tests.Spline;

public sealed class TrainTests : SplineTest
{
    /// <summary>
    /// Two wagons end 4 apart and three end 2 apart, 4 / (3 - 1), whatever gaps they started with;
    /// a single wagon simply stops at the end, 10.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 1, 2.5f }, new float[] { 6, 10 })]
    [InlineData(new float[] { 1, 2, 3.5f }, new float[] { 6, 8, 10 })]
    [InlineData(new float[] { 2.5f }, new float[] { 10 })]
    public void A_train_stops_at_a_dead_end_spread_over_its_length(float[] start, float[] end)
    {
        Line();
        var train = AddTrain(start);
        Game.Run(1);

        Assert.True(train.IsEndRoad);
        Near(end, train.Wagons.Select(wagon => wagon.FollowerGO!.Position.X));
    }

    [Fact]
    public void Wagons_take_the_way_of_their_head_and_keep_their_order()
    {
        Line();
        // These four branches get the keys 1 to 4 and run inwards, from x = 20 to the end of the
        // line. A train that leaves the line therefore travels them backwards, and its leader
        // stops at progress 0.
        foreach (var y in (float[])[-9, -3, 3, 9])
            Connect(Corner(20, y), Corner(10, 0));
        var (train, passages) = (AddTrain(0.5f, 2.5f, 4.5f), 0);
        // The conditions cover each way out of branch 0, so the event fires whichever one is
        // taken, and only once for the three wagons.
        train.Events.Add(new() { Conditions = { "0;1", "0;2", "0;3", "0;4" }, MyEvents = () => passages++ });

        // Wagon 0 is the rearmost, so once it has left the line the others must have left it too.
        Game.RunUntil(() => train.Wagons[0]._BranchKey != 0);
        Assert.Single(train.Wagons.DistinctBy(wagon => wagon._BranchKey));
        Game.RunUntil(() => train.IsEndRoad);
        Near([4, 2, 0], train.Wagons.Select(wagon => wagon.Progress));
        Assert.Equal(1, passages);
    }

    [Fact]
    public void The_keyboard_backs_a_train_out_of_a_dead_end_in_one_piece()
    {
        Line();
        var train = AddTrain(1, 5);
        (train._FollowerAnimation, train.Acceleration) = (FollowerAnimation.KeyboardInput, 0.1f);
        Game.Hold(Key.Up);
        Game.RunUntil(() => train.IsEndRoad);
        var facing = train.Wagons[0].FollowerGO!.Forward;

        Game.Release(Key.Up);
        Game.Hold(Key.Down);
        Game.Run(0.1f);
        // Acceleration is the time to full speed: 0.1 seconds are 6 frames, so the speed grows by
        // a sixth of a unit each frame and the way is (1 + 2 + 3 + 4 + 5 + 6) / 6 = 3.5. The
        // wagons go from 6 and 10 to 2.5 and 6.5.
        Near([2.5f, 6.5f], train.Wagons.Select(wagon => wagon.Progress));
        Near(facing, train.Wagons[0].FollowerGO!.Forward);
    }

    private Train AddTrain(params float[] places)
    {
        var train = new Train { IsActive = true, Speed = 60, Step = 4 };
        train.Wagons.AddRange(places.Select(place => new Follower { FollowerGO = new(), Progress = place }));
        Spline.Trains.Add(train);
        return train;
    }
}
