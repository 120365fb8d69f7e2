using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Vehicles.AddOns;

public sealed partial class ZDR_LOD
{
    /// <summary>Objects that are switched together, and wheels whose models and marks go with them.</summary>
    public sealed class LODGroup
    {
        public readonly List<SceneObject> group = [];
        public bool active;
        public ZDRWheelCollider[] wheelColliderGroup = [];

        public void Add(SceneObject? member)
        {
            if (member is not null && !group.Contains(member))
                group.Add(member);
        }

        public void EnableGroup() => Switch(true);

        /// <summary>Does nothing before the group was first enabled.</summary>
        public void DisableGroup() => Switch(false);

        private void Switch(bool on)
        {
            if (active == on)
                return;

            active = on;
            foreach (var member in group)
                member.SetActive(on);
            foreach (var wheel in wheelColliderGroup)
                wheel.alignWheel = wheel.drawSkid = on;
        }
    }
}
