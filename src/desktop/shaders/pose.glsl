uniform samplerBuffer poses;
uniform int firstPose;
uniform int posesEach;

// Multiply a row vector by the result. The joint arrives as a normalised byte.
mat3x4 poseOf(float joint) {
    int each = max(posesEach, 1);
    int at = (firstPose + gl_InstanceID * each + min(int(joint * 255.0 + 0.5), each - 1)) * 3;
    return mat3x4(texelFetch(poses, at), texelFetch(poses, at + 1), texelFetch(poses, at + 2));
}
