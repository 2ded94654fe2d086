namespace Larkspur.LevelFlow;

/// <summary>The paper that a win throws about.</summary>
static class Festivities
{
    static readonly ParticleStyle Falling = new()
    {
        Pictures = ["fx/confetti"],
        Loops = true,
        Life = (4, 6),
        Direction = (255, 285),
        Speed = (170, 300),
        Size = (14, 24),
        Rotation = (0, 360),
        Spin = (-260, 260),
        Palette = [Color.Hex(0x35A7F5), Color.Hex(0xFFD030), Color.Hex(0xFF7FC4), Color.Hex(0x5CCB3E), Color.Hex(0xA45CF0)],
    };

    extension(SceneItem screen)
    {
        /// <summary>Two cannons low at the sides, for a clip to fire as "LeftCannon/Confetti" and "RightCannon/Confetti".</summary>
        public void ConfettiCannons()
        {
            screen.Group("LeftCannon").At(-620, -300).Turned(-16).Confetti(playsAtOnce: false);
            screen.Group("RightCannon").At(620, -300).Turned(16).Confetti(playsAtOnce: false);
        }

        public void ConfettiRain() => screen
            .AddPart<ParticleEmitter>("Rain", rain => (rain.Style, rain.Area, rain.Rate) = (Falling, new(Screen.Width, 0), 16))
            .AnchoredTo(0.5f, 1).At(0, 20);
    }
}
