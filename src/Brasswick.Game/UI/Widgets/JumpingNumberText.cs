/*
 * Counts towards a target in steps of _rollingDuration. Change sets the bounds and the step and
 * starts the Count routine; Count advances _curNumber, finishes the previous step's tweens and
 * calls Roll for each position. Roll swaps a shown label with its spare when the digit differs, so
 * a label may sit in either array over time, but index 0 stays the units in both.
 */
namespace Brasswick.Game.UI;

/// <summary>A mechanical counter: it counts from one number to another, and rolls each digit that changes.</summary>
internal sealed class JumpingNumberText : Stack
{
    private const float _rollingDuration = 0.05f;
    private const float _delay = 0.008f;

    private static readonly Vector2 _numberSize = new(20, 36);

    /// <summary>The digits on show, units first; each has a spare that rolls in to replace it.</summary>
    private readonly Label[] _numbers;
    private readonly Label[] _unactiveNumbers;
    private readonly List<Tween> _tweener = [];
    private Routine? counting;
    private Action? OnComplete;
    private int _speed;
    private int _curNumber;
    private int _fromNumber;
    private int _toNumber;

    public JumpingNumberText(int digits)
        : base(Axis.Horizontal)
    {
        if (digits == 0)
            Log.Error("[JumpingNumberTextComponent] 还未设置Text组件!");
        Kit.Many(out _numbers, digits, _ => Kit.Light("0").Centred());
        Kit.Many(out _unactiveNumbers, digits, _ => Kit.Light().Centred());
        this.With(_numbers.Zip(_unactiveNumbers, Slot).Reverse());
    }

    /// <summary>The seconds that a whole count should take.</summary>
    public float duration { get; set; } = 1.5f;

    /// <summary>
    /// The signed span from _fromNumber to _toNumber, not what is left to count.
    /// </summary>
    public float different { get; private set; }

    public int number
    {
        // Reads the target, so it runs ahead of the digits during a count.
        get => _toNumber;
        set
        {
            if (value != _toNumber)
                Change(_curNumber, value, null);
        }
    }

    /// <summary>The digits as they read, with leading zeros.</summary>
    public string Shown => string.Concat(Enumerable.Reverse(_numbers).Select(digit => digit.Text));

    public void TestChange() => Change(MathTools.GetRandom(1, 9999), 1, null);

    /// <summary>A count that takes up where the running one ends, and goes the same way, continues it.</summary>
    public void Change(int from, int to, Action? hideflag)
    {
        // Replaced even when the same count is already running, so a repeated call swaps only the
        // callback.
        OnComplete = hideflag;
        bool isJumping = counting is { IsRunning: true };
        if (isJumping && (from, to) == (_fromNumber, _toNumber))
            return;

        // When a count continues, _fromNumber stays, so the speed covers the joined span: 0 to 100
        // followed by 100 to 160 gives 160 / 30 steps, rounded up to 6 a step.
        if (!isJumping || from != _toNumber || (to - from) * different <= 0)
            _curNumber = _fromNumber = from;
        (_toNumber, different) = (to, to - _fromNumber);
        _speed = (int)MathF.Ceiling(different / (duration / _rollingDuration));
        // Rounding up turns a small fall into zero: 20 down to 0 gives -0.67, then 0, and the
        // count would never end.
        if (_speed == 0)
            _speed = different > 0 ? 1 : -1;

        foreach ((int position, Label digit) in _numbers.Index())
            digit.Text = DigitAt(position);
        counting?.Stop();
        counting = Run(Count());
    }

    private static Widget Slot(Label digit, Label spare) =>
        new Widget { ClipsChildren = true }.Sized(_numberSize.X, _numberSize.Y).With(digit, spare);

    private string DigitAt(int position) => $"{_curNumber}" is var text && position < text.Length ? $"{text[^(position + 1)]}" : "0";

    private IEnumerable<Wait> Count()
    {
        while (true)
        {
            _curNumber = _speed > 0 ? Math.Min(_curNumber + _speed, _toNumber) : Math.Max(_curNumber + _speed, _toNumber);
            // Finished first, so that no old tween still moves a label that Roll is about to
            // place.
            _tweener.ForEach(roll => roll.Finish());
            _tweener.Clear();
            for (int position = 0; position < _numbers.Length; position++)
                Roll(position);
            if (_curNumber == _toNumber)
                break;

            yield return Wait.Seconds(_rollingDuration);
        }

        counting?.Stop();
        OnComplete?.Invoke();
    }

    private void Roll(int position)
    {
        (Label shown, Label spare) = (_numbers[position], _unactiveNumbers[position]);
        var travel = new Vector3(0, _speed > 0 ? _numberSize.Y : -_numberSize.Y, 0);
        (spare.Text, spare.LocalPosition, shown.LocalPosition) = (DigitAt(position), -travel, Vector3.Zero);
        if (spare.Text == shown.Text)
            return;

        // Higher digits start later but end with the units, as the delay is taken off the travel
        // time. Position 7 would wait 0.056 s, is held to 0.05 and moves at once.
        float delay = Math.Min(position * _delay, _rollingDuration);
        _tweener.Add(shown.MoveLocalTo(travel, _rollingDuration - delay).Delayed(delay));
        _tweener.Add(spare.MoveLocalTo(Vector3.Zero, _rollingDuration - delay).Delayed(delay));
        (_numbers[position], _unactiveNumbers[position]) = (spare, shown);
    }
}
