# Sourced by ./play, ./test and ./publish: makes sure that the machine has what they need.
# On Debian and its kin it installs what is missing; anywhere else it names it.

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

# Each need is "Debian package=how to tell that it is there". Skia is loaded even by the build, which writes the content.
BUILD_NEEDS=("libfontconfig1=library libfontconfig.so.1")
PLAY_NEEDS=(
  "${BUILD_NEEDS[@]}"
  "fontconfig=program fc-list"
  "fonts-lxgw-wenkai=chinese_font"
  "libx11-6=library libX11.so.6"
  "libxext6=library libXext.so.6"
  "libxcursor1=library libXcursor.so.1"
  "libxi6=library libXi.so.6"
  "libxfixes3=library libXfixes.so.3"
  "libxrandr2=library libXrandr.so.2"
  "libxkbcommon0=library libxkbcommon.so.0"
)
TEST_NEEDS=("${PLAY_NEEDS[@]}" "xvfb=program Xvfb" "xdotool=program xdotool" "x11-xkb-utils=program setxkbmap" "dbus-daemon=program dbus-daemon")

program() { command -v "$1" >/dev/null; }

library() { PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null | grep -F "$1" >/dev/null; }

# The game looks best in a Kai face, so that is installed where it can be. Elsewhere any Chinese face will do.
chinese_font() {
  program fc-list || return 1
  if program apt-get; then [ -n "$(fc-list 'LXGW WenKai')" ]; else [ -n "$(fc-list :lang=zh-tw)" ]; fi
}

need() {
  program dotnet || { echo "Missing: the .NET 10 SDK." >&2; exit 1; }
  [ "$(uname)" = Linux ] || return 0

  local entry missing=() as_root=()
  for entry in "$@"; do ${entry#*=} || missing+=("${entry%%=*}"); done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo)
  if ! program apt-get || ! program "${as_root[0]:-apt-get}"; then
    echo "Missing (by their Debian names): ${missing[*]}. Please install them and try again." >&2
    exit 1
  fi

  echo "Installing: ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}
