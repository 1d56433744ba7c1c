/*
 * Groups what the character currently has, each as a row id, with its educations and two lists of
 * experience counters. After reading, the lists and the part-time job are not null, and the
 * counter lists hold no null entries.
 */
using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

public sealed partial class SaveData
{
    /// <summary>The character's current rows by id, its educations and its months of experience.</summary>
    public sealed class PropertiesData : IJsonOnDeserialized
    {
        [JsonPropertyName("job")]
        public int Job { get; set; }

        /// <summary>
        /// The one optional id here: with HasValue false, a Value of 0 is not taken for row 0.
        /// </summary>
        [JsonPropertyName("partTimeJob")]
        public NullableIntData PartTimeJob { get; set; } = new();

        [JsonPropertyName("clothes")]
        public int Clothes { get; set; }

        [JsonPropertyName("house")]
        public int House { get; set; }

        [JsonPropertyName("demands")]
        public int Demands { get; set; }

        [JsonPropertyName("vanity")]
        public int Vanity { get; set; }

        [JsonPropertyName("pr")]
        public int PR { get; set; }

        /// <summary>
        /// A new record starts with education 0, and so does a read one whose text lacks this
        /// member.
        /// </summary>
        [JsonPropertyName("educations")]
        public List<int> Educations { get; set; } = [0];

        [JsonPropertyName("educationExperience")]
        public List<StatCounter> EducationExperience { get; set; } = [new StatCounter(0, 0)];

        [JsonPropertyName("jobExperience")]
        public List<StatCounter> JobExperience { get; set; } = [new StatCounter(0, 0)];

        void IJsonOnDeserialized.OnDeserialized()
        {
            PartTimeJob ??= new NullableIntData();
            // An explicit null gives an empty list, not the starting [0].
            Educations ??= [];
            EducationExperience ??= [];
            EducationExperience.RemoveAll(static c => c is null);
            JobExperience ??= [];
            JobExperience.RemoveAll(static c => c is null);
        }
    }
}
