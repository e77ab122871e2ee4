/*
 * Decides which sub-items a play uses. Initialize runs once, before the first choice, and turns
 * probabilities into rising bounds between 0 and 1. _ChooseSubItems then maps the pick mode to a
 * list, and ChooseOne finds a single index and remembers it for the next pick, either in the entry
 * or in the playing object that continues a sequence.
 */
namespace Zelvan.SDK.Presentation;

public partial class Sound
{
    private int lastChosen = -1;
    private bool isInitialized;

    private void Initialize()
    {
        if (isInitialized)
        {
            return;
        }

        isInitialized = true;
        foreach (var (index, item) in SubItems.Index())
        {
            (item.Item, item.SubItemId) = (this, index);
        }

        // Needs the owner set in the loop above, since IsValid rejects a sub-item that names its
        // own entry.
        var valid = Array.FindAll(SubItems, item => item.IsValid);
        var exclusive = valid.Any(item => item.DisableOtherSubitems);
        var sum = valid.Sum(Weight);
        var running = 0.0;
        // Probabilities 1, 1 and 2 give the bounds 0.25, 0.5 and 1. Invalid sub-items stay at -1,
        // and a sum of 0 sets no bounds, as 0 / 0 would give NaN.
        foreach (var item in sum > 0 ? valid : [])
        {
            running += Weight(item);
            item.SummedProbability = (float)(running / sum);
        }

        double Weight(AudioSubItem item) => !exclusive || item.DisableOtherSubitems ? item.Probability : 0;
    }

    private AudioSubItem[] _ChooseSubItems(AudioPickSubItemMode pickMode, SoundObject? useExistingAudioObj)
    {
        if (SubItems.Length == 0)
        {
            return [];
        }

        // A single sub-item needs no draw: Sequence gives (last + 1) % 1 = 0.
        return (SubItems.Length < 2 ? AudioPickSubItemMode.Sequence : pickMode) switch
        {
            AudioPickSubItemMode.Disabled => [],
            AudioPickSubItemMode.AllSimultaneously => [.. SubItems],
            AudioPickSubItemMode.TwoSimultaneously =>
            [
                ChooseOne(AudioPickSubItemMode.RandomNotSameTwice, useExistingAudioObj),
                ChooseOne(AudioPickSubItemMode.RandomNotSameTwice, useExistingAudioObj),
            ],
            var mode => [ChooseOne(mode, useExistingAudioObj)],
        };
    }

    private AudioSubItem ChooseOne(AudioPickSubItemMode mode, SoundObject? existing)
    {
        // A playing object keeps its own place in the sequence, so other instances of the entry
        // don't move it on. Before the first pick, last is -1 and next is 0.
        var last = existing?.LastChosenSubItemIndex ?? lastChosen;
        var next = (last + 1) % SubItems.Length;
        var index = mode switch
        {
            AudioPickSubItemMode.Random => _ChooseRandomSubitem(true, last, false),
            AudioPickSubItemMode.RandomNotSameTwice => _ChooseRandomSubitem(false, last, false),
            AudioPickSubItemMode.RandomNotSameTwiceOddsEvens => _ChooseRandomSubitem(false, last, true),
            AudioPickSubItemMode.SequenceWithRandomStart when last == -1 => Rng.Range(0, SubItems.Length),
            AudioPickSubItemMode.Sequence or AudioPickSubItemMode.SequenceWithRandomStart => next,
            AudioPickSubItemMode.StartLoopSequenceWithFirst when existing is not null => next,
            _ => 0,
        };

        if (existing is null)
        {
            lastChosen = index;
        }
        else
        {
            existing.LastChosenSubItemIndex = index;
        }

        return SubItems[index];
    }

    private int _ChooseRandomSubitem(bool allowSameElementTwiceInRow, int lastChosen, bool switchOddsEvens)
    {
        // The last choice's share is cut out of the range, and the shares behind it close up.
        var last = allowSameElementTwiceInRow ? -1 : lastChosen;
        // With bounds 0.25, 0.5 and 1 and last = 1, width is 0.25 and the draw runs from 0 to
        // 0.75: below 0.25 gives index 0, the rest falls through to index 2.
        var width = last < 0 ? 0 : Summed(last) - Summed(last - 1);
        var drawn = Rng.Range(0f, 1 - width);
        for (var i = 0; i < SubItems.Length - 1; i++)
        {
            var hasWrongParity = switchOddsEvens && (i & 1) == (lastChosen & 1);
            // A sole exclusive sub-item holds the whole range, so it has to be allowed to repeat:
            // width is then 1, the draw is 0, and 0 < 1 picks it.
            var isRepeat = i == last && !(Summed(i) == 1 && SubItems[i].DisableOtherSubitems);
            if (!hasWrongParity && !isRepeat && drawn < Summed(i) - (i > last ? width : 0))
            {
                return i;
            }
        }

        return SubItems.Length - 1;

        float Summed(int index) => index < 0 ? 0 : SubItems[index].SummedProbability;
    }
}
