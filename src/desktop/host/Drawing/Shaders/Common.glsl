// Goes in front of every shader.

// The first four are the rows of the matrix from the world to the picture.
uniform vec4 settings[SETTINGS];
uniform sampler2D picture;

// Set by MonoGame: y is -1 while it draws into a texture, whose top row comes first.
uniform vec4 posFixup;

vec4 project(vec3 point)
{
    vec4 seen = settings[0] * point.x + settings[1] * point.y + settings[2] * point.z + settings[3];
    return vec4(seen.x, seen.y * posFixup.y, seen.z * 2.0 - seen.w, seen.w);
}
