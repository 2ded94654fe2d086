/*
 * Shows things that fly over the board: missiles that start from a slot, the airplane that starts
 * from its own place on the screen, and pictures of pieces thrown between cells. For an aircraft
 * record the presence of fromSlot chooses missile or airplane, and a fixed timer completes the
 * record whatever the flight does. A thrown piece gets a temporary view that plays its own record.
 */
namespace Larkspur.Puzzle;

// Missiles, the airplane, and pieces thrown from one cell to another.
public sealed partial class MainPuzzleDialog
{
    /// <summary>
    /// The record lasts this long from launch. The airplane arrives after 1.75 seconds, which
    /// leaves 1.25 before followers that wait for completion can start.
    /// </summary>
    const float AircraftTime = 3;
    const float AirplaneFlightTime = 1.75f;

    void DoAircraftFlyAction(AircraftFlyAction flight)
    {
        if (flight.fromSlot is { } source)
        {
            PayForTrigger(source);
            if (flight.reason == EraseReason.SquareEraseDouble && flight.target?.deleteTakeOffEffect != true)
                PlayEffect("Fx-FeiJi-Double-Local", source.positionComp, 1);
        }
        this.Delay(0, () =>
        {
            // Started before either launch, so a record with neither a source slot nor a target is
            // completed too.
            this.Delay(AircraftTime, flight.Complete);
            if (flight.fromSlot is not null)
                LaunchMissile(flight, flight.fromSlot.positionComp);
            else if (flight.target is not null)
                LaunchAirplane(flight, flight.target);
        });
    }

    void LaunchMissile(AircraftFlyAction flight, Vector2 start)
    {
        // A missing target also passes this test, so the take-off is shown even when no missile
        // follows.
        if (flight.target?.deleteTakeOffEffect != true)
            PlayEffect("Fx-Missile-TakeOff", start, 5);
        if (flight.target is { } target)
            Effects.SquareFlyEffect2("Fx-Missile-2", View.effectsLayerTrans, flight.forwardRotation, start, target.targetPosition, target);
        App.PlaySound("m_cross_1_en");
    }

    void LaunchAirplane(AircraftFlyAction flight, AircraftFlyTarget target)
    {
        // The airplane's position is converted to the effects layer's own coordinates, the layer
        // in which the flight is played.
        var start = View.effectsLayerTrans.ToLocal(View.airplaneTrans.Position);
        App.PlaySound("m_airplane_start_en");
        App.PlaySound("m_airplane_fly_en");
        PlaySoundAfter(AirplaneFlightTime, "m_cross_2_en");
        Effects.AirplaneFlyEffect(
            "Fx-Airplane", View.effectsLayerTrans, flight.forwardRotation, start, target.targetPosition, target.targetSlot.Y,
            AirplaneFlightTime);
        PlayEffect("Fx-Missile-Bomb", target.targetPosition, 2, AirplaneFlightTime);
        PlayEffect("Fx-Missile-Target", target.targetPosition, 5);
    }

    /// <summary>A gift or a doll flies to its cell. What flies is only a picture: another record puts the real piece down.</summary>
    void DoFlyToSlotAction(FlyToSlotAction flight)
    {
        CreateElementView(flight.targetElement, flight.fromSlot.positionComp, PuzzleLayer.NormalLayer);
        DispatchAction(flight, new FlyArgs(View.flyRoot, GetElementView(flight.targetAttachment)));
        // Must follow the dispatch, which finds the view through its element. Afterwards the view
        // is only a flying picture and must not stay registered as the piece on the board.
        elementsMap.Remove(flight.targetElement!);
    }
}
