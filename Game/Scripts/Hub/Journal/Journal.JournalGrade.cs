namespace Fluffins;

public partial class Journal
{
    /// <summary>The four journals, one for each world. The names are part of stored keys.</summary>
    public enum JournalGrade { grade_1, grade_2, grade_3, grade_4 }
}
