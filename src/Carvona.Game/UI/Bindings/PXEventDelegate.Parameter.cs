/*
 * Supplies one argument of a bound method at the time of the call. A value set directly comes
 * first, then the named member of obj, then obj itself.
 */
namespace Carvona.Game.UI;

public sealed partial class PXEventDelegate
{
    /// <summary>The source of one argument: a fixed value, a member of an object, or that object itself.</summary>
    public sealed class Parameter
    {
        public object? obj;
        public string? field;
        public Type expectedType = typeof(void);

        private object? mValue;
        private bool cached;
        private DataMember? member;

        public Parameter() { }

        public Parameter(object? obj, string? field) => (this.obj, this.field) = (obj, field);

        public Parameter(object? value) => mValue = value;

        /// <summary>
        /// Setting null does not pass null on: it uncovers the source again.
        /// </summary>
        public object? value { get => mValue ?? ReadSource(); set => mValue = value; }
        /// <summary>
        /// For a member source this is the type of obj, not of the member's value.
        /// </summary>
        public Type type => (mValue ?? obj)?.GetType() ?? typeof(void);

        private object? ReadSource()
        {
            // The look-up happens once, even if it finds nothing, so a later change of field has
            // no effect after the first read.
            if (!cached && obj is not null && !string.IsNullOrEmpty(field))
            {
                cached = true;
                member = DataMember.Find(obj.GetType(), field);
            }
            return member is null ? obj : member.Read(obj);
        }
    }
}
