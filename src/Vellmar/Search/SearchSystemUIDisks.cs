/*
 * Builds the disk panel over SearchSystem's static filter model: chips edit disktype and the
 * system types, and the slider sets the least number of disks, where 0 asks for none.
 */
using static Vellmar.SearchSystem;

namespace Vellmar;

public sealed class SearchSystemUIDisks() : FilterPanel(Summary.Disk)
{
    public required FilterSection DiskTypeSection, SystemTypeSection, DiskCountSection;
    public required Slider DiskCounter;
    public required Label DiskCounterText;

    /// <summary>
    /// The cast drops the fraction, so 2.9 gives 2.
    /// </summary>
    public void SetNumberOfDisks(float value) => Change(() => diskCount = (int)value);

    protected override void CreateContent()
    {
        AddChips(DiskTypeSection, OptionsOf(CommonGlobals.diskTypes, KindIcons.Disk), disktype);
        CreateStarSystemTypeContent(SystemTypeSection);
        AddCounter(DiskCountSection, DiskCounter, DiskCounterText, () => diskCount, ClearDiskNo);
    }

    static void ClearDiskNo() => diskCount = 0;
}
