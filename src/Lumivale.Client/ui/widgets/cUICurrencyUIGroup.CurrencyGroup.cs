/*
 * Runs one counter as two phases: UpdateToTarget starts either the drop or the count, and Update
 * advances whichever runs. The drop hands over to the count when its time is up or its object is
 * destroyed. Init sets an amount without animating it.
 */
namespace Lumivale.Client;

public sealed partial class cUICurrencyUIGroup
{
    /// <summary>The counter of one currency: an optional drop of coins, then a count to the new amount.</summary>
    public sealed class CurrencyGroup
    {
        public Label? text_val;
        public Node? dropObject;
        public float dropTime;
        public float VALUE_DIRECTION_TIME = 0.3f;

        long prev_val = -1;
        long target_val = -1;
        /// <summary>
        /// Null until the first write, so the first amount reaches the label whatever it is.
        /// </summary>
        long? written_val;
        float valueUpdateTime;
        float dropUpdateTime;
        bool isUpdatingToTarget;
        bool isUpdatingDrop;

        public long cur_val { get; private set; } = -1;

        public bool IsOnDirecting => isUpdatingToTarget || isUpdatingDrop;

        public void Init(long value)
        {
            cur_val = value;
            valueUpdateTime = dropUpdateTime = 0;

            // A phase that still runs then counts from the amount to itself.
            prev_val = target_val = value;
        }

        public void SetDropObject(Node? obj, float time)
        {
            dropObject = obj;
            dropTime = VALUE_DIRECTION_TIME = time;
        }

        public void UpdateToTarget(long target)
        {
            if (target == cur_val && !IsOnDirecting) return;
            // Only a rise with a living drop object begins with the drop; a fall goes straight to
            // the count.
            if (cur_val >= target || dropObject is not { IsDestroyed: false }) isUpdatingToTarget = true;
            else isUpdatingDrop = true;

            valueUpdateTime = dropUpdateTime = 0;
            // Starts from the amount reached so far, so a new target in the middle of a count
            // causes no jump.
            prev_val = cur_val;
            target_val = target;
        }

        internal void Update()
        {
            // A counter that is not shown has nothing to animate, and its owner may be waiting for it.
            if (text_val is null)
            {
                isUpdatingDrop = isUpdatingToTarget = false;
                return;
            }

            if (isUpdatingDrop) UpdateDrop();
            // Checked after the drop, so the count takes its first step in the same update in
            // which the drop ends.
            if (isUpdatingToTarget) UpdateCount();
            if (written_val == cur_val) return;
            written_val = cur_val;
            text_val.Text = GlobalUtil.getValueWithCommaToString(cur_val);
        }

        void UpdateDrop()
        {
            if (dropObject is { IsDestroyed: false })
            {
                if (!dropObject.Active)
                {
                    dropObject.Active = true;
                    Sfx.Play("general_UI_gold");
                }
                dropUpdateTime += Time.Delta;
                if (dropUpdateTime < dropTime) return;
                dropObject.Active = false;
            }
            isUpdatingToTarget = true;
            isUpdatingDrop = false;
        }

        void UpdateCount()
        {
            valueUpdateTime += Time.Delta;
            isUpdatingToTarget = valueUpdateTime < VALUE_DIRECTION_TIME;
            // Halfway from 100 to 200 this gives 150, with fractions cut off. The last step
            // assigns the target itself, so rounding leaves no remainder, and a duration of zero
            // gets there without dividing.
            cur_val = isUpdatingToTarget
                ? (long)(prev_val + (target_val - prev_val) * (double)(valueUpdateTime / VALUE_DIRECTION_TIME))
                : target_val;
        }
    }
}
