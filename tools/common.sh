# What the commands at the root share. They source it; it is not run by itself.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names for what drawing, a window and a window without a display need.
# The culture data that the money on screen is grouped by: Debian names the library by its version.
culture_package=$(apt-cache pkgnames libicu 2>/dev/null | grep -E '^libicu[0-9]+$' | sort -V | tail -n 1 || true)
drawing_packages=(libfontconfig1 fonts-noto-core fonts-noto-cjk fonts-noto-color-emoji ${culture_package:-})
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libgl1 libgl1-mesa-dri)
virtual_display_packages=(xvfb xdotool x11-apps)

fail() {
  echo "$*" >&2
  exit 1
}

have() { command -v "$1" >/dev/null; }

# need PACKAGE...: installs those that are missing.
need() {
  [[ $OSTYPE == linux* ]] || return 0
  if ! have apt-get; then
    name_what_is_missing "$@"
    return
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    have sudo || fail "Please run as root: apt-get install ${missing[*]}"
    as_root=(sudo)
  fi
  echo "Installing what this machine lacks: ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "Could not install: ${missing[*]}"
}

# Other distributions name their packages differently, so there we look for the things themselves.
name_what_is_missing() {
  local package missing=()
  for package in "$@"; do
    case $package in
      libfontconfig1) have fc-list ;;
      fonts-noto-core) [[ $(fc-list "Noto Sans") ]] ;;
      fonts-noto-cjk) [[ $(fc-list "Noto Sans CJK SC") ]] ;;
      fonts-noto-color-emoji) [[ $(fc-list "Noto Color Emoji") ]] ;;
      xvfb) have Xvfb ;;
      xdotool) have xdotool ;;
      x11-apps) have xwd ;;
    esac 2>/dev/null || missing+=("$package")
  done
  ((${#missing[@]} == 0)) || echo "This machine seems to lack what Debian calls: ${missing[*]}" >&2
}

# build PATH: says nothing unless it fails. Two commands started together take turns.
build() {
  dotnet_quietly build "$1"
}

# publish PATH: builds a program and compiles it ahead of time, so that no screen stalls to compile on its first showing.
publish() {
  dotnet_quietly publish "$1" -p:PublishReadyToRun=true
}

dotnet_quietly() {
  have dotnet || fail "Please install the .NET 10 SDK first."
  mkdir -p "$root/artifacts"
  local command=$1 path=$2 output
  shift 2
  output=$(
    exec 9>"$root/artifacts/build.lock"
    if have flock; then flock 9; fi
    dotnet "$command" "$root/$path" -c Release -v quiet -tl:off -clp:NoSummary "$@" 2>&1 9>&-
  ) || fail "$output"
}

# run PROJECT ARGUMENT...: runs a copy of what was published, so that the next build cannot change its files under it.
run() {
  local project=$1 copies=$root/artifacts/running copy
  shift
  for copy in "$copies"/*; do
    kill -0 "${copy##*/}" 2>/dev/null || rm -rf "$copy"
  done
  mkdir -p "$copies/$$"
  cp -R "$root/artifacts/publish/$project/release/." "$copies/$$"
  exec dotnet "$copies/$$/$project.dll" "$@"
}
