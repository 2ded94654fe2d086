namespace Larkspur.Tests.Puzzle;

/// <summary>Counts the bytes that its thread allocates, so it runs with no other game drawing.</summary>
[Collection(nameof(Alone))]
public class BoardAtRestTests
{
    [Fact]
    public void A_board_at_rest_leaves_no_garbage()
    {
        using var game = GameSession.InLevel(Boards.ThreeReds());
        // At first the data-log still sends what it queued during start-up.
        game.Wait(12);

        // Ten seconds, with the hint coming round twice. Only saving may allocate: once a second, and the answer to the upload.
        var dirtySteps = 0;
        for (var step = 0; step < 600; step++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            dirtySteps += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        Assert.InRange(dirtySteps, 0, 11);
    }
}
