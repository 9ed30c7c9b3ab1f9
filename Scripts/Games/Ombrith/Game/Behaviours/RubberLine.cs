namespace Games.Ombrith.Game.Behaviours;

/// <summary>The line from a pulled sausage to the finger: a band of length 1 along z, stretched, and a knob at its end.</summary>
public sealed class RubberLine(Transform band, Transform knob) : Component
{
    public void Show(Vector3 finger, Vector3 particle)
    {
        Object.SetActive(true);
        (band.Position, knob.Position) = (particle, finger);
        band.LookAt(finger);
        band.LocalScale = new Vector3(1, 1, Vector3.Distance(finger, particle));
    }

    public void Hide() => Object.SetActive(false);
}
