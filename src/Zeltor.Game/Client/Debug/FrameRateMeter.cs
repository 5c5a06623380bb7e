/*
 * Gathers frames and their seconds until more than 0.25 s has passed, then publishes their
 * quotient.
 */
namespace Zeltor.Client;

/// <summary>Frames per second, averaged over each quarter of a second.</summary>
public struct FrameRateMeter
{
    public const int UpdateRate = 4;

    private const float Period = 1f / UpdateRate;

    private int _frameCount;
    private float _deltaTime;

    public float CurrentFPS { get; private set; }

    public void AddFrame(float seconds)
    {
        _frameCount++;
        _deltaTime += seconds;
        if (_deltaTime > Period)
        {
            CurrentFPS = _frameCount / _deltaTime;
            _frameCount = 0;
            // Time beyond the period carries over: 0.26 s leaves 0.01 s.
            _deltaTime -= Period;
        }
    }
}
