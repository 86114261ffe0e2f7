namespace Tavrin.Game.Core;

/// <summary>Counts whole seconds down on a label and a dial, shows 0 for a last second, then opens a panel.</summary>
public sealed class Countdown : Component
{
    public SceneObject? panel;
    public Image? _time;
    public Label? _timeText;
    public float _currentTime;
    public float _duration;

    protected override void OnStart()
    {
        panel?.Deactivate();
        _currentTime = _duration;
        _timeText?.Text = $"{_currentTime}";
        Run(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        while (_currentTime >= 0)
        {
            _time?.FillAmount = Maths.InverseLerp(0, _duration, _currentTime);
            _timeText?.Text = $"{_currentTime}";
            yield return Wait.Seconds(1);
            _currentTime--;
        }

        yield return Wait.Frame;
        _timeText?.Text = "";
        panel?.Activate();
    }
}
